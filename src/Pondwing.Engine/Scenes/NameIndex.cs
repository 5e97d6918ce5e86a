/*
 * Keeps a list of namesakes for each name, which SceneObject updates on construction, renaming and
 * removal. Find takes the first active one whose ancestors fit the path, so among equals the
 * earliest added wins.
 */
namespace Pondwing.Engine.Scenes;

/// <summary>Objects by name. Game code looks things up every frame, so a look-up neither walks nor allocates.</summary>
internal static class NameIndex
{
    private static readonly Dictionary<string, List<SceneObject>> ByName = new(StringComparer.Ordinal);

    public static void Add(SceneObject named)
    {
        if (!ByName.TryGetValue(named.Name, out var namesakes))
        {
            ByName[named.Name] = namesakes = [];
        }

        namesakes.Add(named);
    }

    /// <summary>
    /// Call it before the name changes, since the current name is the key.
    /// </summary>
    public static void Remove(SceneObject named)
    {
        if (ByName.TryGetValue(named.Name, out var namesakes) && namesakes.Remove(named) && namesakes.Count == 0)
        {
            ByName.Remove(named.Name);
        }
    }

    public static SceneObject? Find(ReadOnlySpan<char> path)
    {
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and takes the whole path.
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (ByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var namesakes))
        {
            foreach (var candidate in namesakes)
            {
                if (candidate.IsActiveInScene && EndsPath(candidate, path))
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Works upwards: for "A/B" the object must be named B and its parent A. Running out of parents
    /// is a mismatch.
    /// </summary>
    private static bool EndsPath(SceneObject? last, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        if (last is null || !path[(slash + 1)..].SequenceEqual(last.Name))
        {
            return false;
        }

        // A leading slash ties the path to a root.
        return slash < 0 || (slash == 0 ? last.Parent is null : EndsPath(last.Parent, path[..slash]));
    }
}
