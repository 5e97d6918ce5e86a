namespace Velk;

/// <summary>Plays sound effects, each on an object of its own unless a speaker has been preloaded for it.</summary>
public static partial class SFX
{
    private const float LingerSeconds = 1;

    private static SceneObject? _container;
    private static SceneObject? _localSourceContainer;
    private static SceneObject? _globalSourceContainer;
    private static List<Clip>? playingClips;

    /// <summary>Keeps a speaker ready for the clip until the scene ends.</summary>
    public static void PreloadClip(SoundClip? clip) =>
        Preload(clip, Holder(ref _localSourceContainer, "Local SFX Cache"));

    /// <summary>Keeps a speaker ready for the clip for the whole run.</summary>
    public static void PreloadClipGlobal(SoundClip? clip)
    {
        var cache = Holder(ref _globalSourceContainer, "Global SFX Cache");
        cache.KeepAcrossLoads();
        Preload(clip, cache);
    }

    public static void PreloadClips(SoundClip?[] clips) => Array.ForEach(clips, PreloadClip);

    public static Speaker? PlayClip(SoundClip? clip) => PlayClip(new Clip { clip = clip });

    public static Speaker? PlayClip(SoundClip? clip, Vector3 worldPosition) =>
        PlayClip(new Clip { clip = clip, worldPosition = worldPosition });

    /// <summary>Plays a request and gives its speaker, or null when it has no clip.</summary>
    public static Speaker? PlayClip(Clip request)
    {
        if (request.clip is not { } clip)
        {
            Log.Info("SFX ERROR - could not find AudioClip file to play");
            return null;
        }

        var source = TryGetPreloadedSource(clip) ?? MakeSource(request, clip);
        source.Loop = request.loop;
        source.Pitch = request.pitch;
        source.Volume = request.volume;
        source.Pan = request.pan;
        source.Play();
        return source;
    }

    /// <summary>Stops every play of the clip, except on a preloaded speaker.</summary>
    public static void StopClip(SoundClip? clip)
    {
        foreach (var request in playingClips?.FindAll(request => request.clip == clip) ?? [])
        {
            playingClips?.Remove(request);
            request.loop = false;
            request.source?.Stop();
        }
    }

    private static Speaker MakeSource(Clip request, SoundClip clip)
    {
        // A slash in a name would read as a path.
        var holder = new SceneObject(Path.GetFileName(clip.Name), Holder(ref _container, "SFX"));
        request.source = holder.Add(new Speaker { Clip = clip });

        // A loop that went with its scene would otherwise be listed, and kept, for the rest of the run.
        (playingClips ??= []).RemoveAll(playing => !playing.source.IsAlive());
        playingClips.Add(request);
        if (!request.loop)
        {
            Co.Wait(clip.Length + LingerSeconds).If(() => !request.loop).Then(() =>
            {
                playingClips.Remove(request);
                holder.Destroy();
            });
        }

        return request.source;
    }

    private static void Preload(SoundClip? clip, SceneObject cache)
    {
        if (clip is not null && TryGetPreloadedSource(clip) is null)
        {
            cache.Add(new Speaker { Clip = clip, Volume = 0 });
            clip.Preload();
        }
    }

    private static Speaker? TryGetPreloadedSource(SoundClip clip) =>
        FindSource(_localSourceContainer, clip) ?? FindSource(_globalSourceContainer, clip);

    private static Speaker? FindSource(SceneObject? cache, SoundClip clip) =>
        cache.IsAlive() ? cache.GetAllInChildren<Speaker>().Find(source => source.Clip == clip) : null;

    private static SceneObject Holder(ref SceneObject? holder, string name) =>
        holder.IsAlive() ? holder : holder = new SceneObject(name);
}
