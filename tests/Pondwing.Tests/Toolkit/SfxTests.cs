/*
 * Checks how SFX chooses, places and disposes of the speakers that play a clip. A play gets an
 * object of its own under "SFX" unless the clip was preloaded, in which case it uses the speaker
 * in the local or global cache. Volume and pan depend on where the sound is relative to the camera
 * made in the constructor, so the tests move an object and run a frame before they read them.
 * Scene loads and a garbage collection show what outlives a scene.
 */
using System.Runtime.CompilerServices;
using Velk;

namespace Pondwing.Tests.Toolkit;

public class SfxTests : EngineTest
{
    private readonly SoundClip beep = OneSecond("beep");
    private readonly SoundClip boop = OneSecond("boop");
    private readonly Camera camera;

    public SfxTests() => camera = Camera.Create();

    [Fact]
    public void AOneShotsObjectGoesASecondOfGameTimeAfterItsEnd()
    {
        var source = SFX.PlayClip(beep, new Vector3(-100, 0, 0))!;
        Assert.Equal((source.Owner, -1f, true), (Stage.Find("SFX/beep"), source.Pan, source.IsPlaying));

        // Five seconds at scale 0 must not count towards the object's life. In game time it is
        // still there after 1.9 s and gone by 2.1 s, which is the clip's one second plus one more.
        Clock.Scale = 0;
        RunSeconds(5);
        Clock.Scale = 1;
        RunSeconds(1.9f);
        Assert.True(source.IsAlive());
        RunSeconds(0.2f);
        Assert.False(source.IsAlive());
    }

    [Fact]
    public void PreloadedClipsReuseOneSpeakerAndOnlyGlobalOnesOutliveTheScene()
    {
        SFX.PreloadClipGlobal(beep);
        SFX.PreloadClips([beep, boop, boop]);
        // Beep already has its global speaker and the repeated boop shares one, so four requests
        // make two speakers.
        Assert.Equal(2, Stage.FindComponents<Speaker>().Count);

        var global = SFX.PlayClip(beep)!;
        SFX.StopClip(beep);
        // The preloaded speaker is still playing here although StopClip has just been called for
        // its clip.
        Assert.Equal(("Global SFX Cache", 1f, true), (global.Owner.Name, global.Volume, global.IsPlaying));
        Assert.Equal("Local SFX Cache", SFX.PlayClip(boop)!.Owner.Name);

        AddScene("next", () => { });
        Stage.Load("next");
        RunSeconds(3);
        Assert.Same(global, SFX.PlayClip(beep));
        // The local cache went with its scene, so boop now gets an object of its own.
        Assert.Equal("SFX/boop", SFX.PlayClip(boop)!.Owner.ToString());
    }

    [Fact]
    public void StopClipStopsEveryPlayOfThatClipOnly()
    {
        var sources = new[] { beep, beep, boop }
            .Select(clip => SFX.PlayClip(new SFX.Clip { clip = clip, loop = true })).ToList();
        // Longer than the two seconds for which a one-shot's object lives, so it is looping that
        // keeps these sources there to be stopped.
        RunSeconds(3);

        SFX.StopClip(beep);

        Assert.Equal([false, false, true], sources.Select(source => source!.IsPlaying));
    }

    [Fact]
    public void SoundsFollowTheirObjectAndALoopEndsForGoodOutOfRange()
    {
        var duck = new SceneObject("Duck");
        var once = SFX.PlayClipOnObject(beep, duck, maxVolume: 0.5f)!;
        var loop = SFX.PlayLoopingClipOnObject(boop, duck)!;

        duck.Transform.Position = new Vector3(10, 0, 0);
        RunFrames(2);
        // At a distance of 10 the volume is halved, which takes 0.5 to 0.25 for the one and 1 to
        // 0.5 for the other.
        Assert.Equal((0.25f, 1f, 0.5f, 1f), (once.Volume, once.Pan, loop.Volume, loop.Pan));

        duck.Transform.Position = new Vector3(21, 0, 0);
        // The second call is made only if the first gives null, so a null result covers both.
        Assert.Null(SFX.PlayClipOnObject(beep, duck) ?? SFX.PlayLoopingClipOnObject(beep, duck));
        // The loop has to see the duck out of range for a frame; coming back afterwards must not
        // revive it.
        RunFrames();
        duck.Transform.Position = Vector3.Zero;
        RunFrames();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void NothingPlaysWithoutAClipOrOnAnObjectWithoutACamera()
    {
        var duck = new SceneObject("Duck");
        Assert.Null(SFX.PlayLoopingClipOnObject(null, duck));
        Assert.Contains(Logged, entry => entry.Line.StartsWith("SFX ERROR"));

        camera.Owner.Destroy();
        RunFrames();
        Assert.Null(SFX.PlayClipOnObject(beep, duck) ?? SFX.PlayLoopingClipOnObject(beep, duck));
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(20, 0.5f)]
    [InlineData(35, 0)]
    public void VolumeFallsWithDistanceFromTheFocus(float distance, float volume) =>
        Assert.Equal(volume, SFX.GetVolumeAtPosition(camera.Transform.Position + new Vector3(distance, 0, 20)));

    [Fact]
    public void ALoopThatWentWithItsSceneIsNotKept()
    {
        var weak = LoopAndLeave();
        SFX.PlayClip(boop);
        GC.Collect();
        Assert.False(weak.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller holds the source, which would keep it alive
    /// through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LoopAndLeave()
    {
        var source = SFX.PlayClip(new SFX.Clip { clip = beep, loop = true });
        AddScene("next", () => Camera.Create());
        Stage.Load("next");
        RunFrames();
        return new WeakReference(source);
    }

    private static SoundClip OneSecond(string name) => new(name, Score.Parse("voice v reed hold=0.5\nv | c4 |"));
}
