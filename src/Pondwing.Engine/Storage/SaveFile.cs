namespace Pondwing.Engine.Storage;

/// <summary>The save on disk and its backup, which is the save as it was one write ago.</summary>
public sealed class SaveFile(string folder)
{
    public const string RestoredNotice = "Your save was damaged. It has been set aside and the backup was loaded.";
    public const string LostNotice = "Your save was damaged and has no usable backup. It has been set aside.";

    /// <summary>
    /// The most that a save or its backup may hold to be read: far above any player's save, which takes a few
    /// kilobytes, and still quick to read whole.
    /// </summary>
    public const long LargestSave = 8 << 20;

    public string Location { get; } = Path.Combine(folder, "preferences.json");

    public string BackupLocation { get; } = Path.Combine(folder, "preferences.backup.json");

    /// <summary>Reads the save, or else the backup, or else gives an empty store.</summary>
    /// <param name="mayRepair">Whether a damaged file is moved out of the way of later writes.</param>
    public IReadOnlyDictionary<string, PreferenceValue> Load(bool mayRepair)
    {
        var damage = new List<string>();
        Dictionary<string, PreferenceValue>? values = Read(Location) ?? Read(BackupLocation);
        if (damage.Count > 0 && mayRepair)
        {
            PlayerNotices.Post(values is null ? LostNotice : RestoredNotice, string.Join("; ", damage));
        }
        else if (mayRepair && Unfit(BackupLocation) is { } problem)
        {
            // Unread while the save is sound, but a folder there would stop every later write.
            Log.Warning($"The backup {problem}: it is set aside as {SetAside(BackupLocation)}.");
        }

        return values ?? [];

        Dictionary<string, PreferenceValue>? Read(string path)
        {
            var (kind, size) = PathProbe.Look(path);
            if (kind is PathKind.Missing)
            {
                return null;
            }

            var problem = Unfit(kind, size);
            var parsed = problem is null ? SaveFormat.Parse(File.ReadAllText(path)) : null;
            if (parsed is null)
            {
                string aside = mayRepair ? $", set aside as {SetAside(path)}" : "";
                damage.Add($"{Path.GetFileName(path)} {problem ?? "does not read as a save"}{aside}");
            }

            return parsed;
        }
    }

    /// <summary>Replaces the save in one step: a crash at any moment leaves wholly the old one or the new.</summary>
    public void Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        string temporary = Location + ".tmp";
        using (var stream = File.Create(temporary))
        {
            SaveFormat.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(Location))
        {
            File.Replace(temporary, Location, BackupLocation);
        }
        else
        {
            File.Move(temporary, Location);
        }
    }

    /// <summary>Why the path cannot hold a save; null when it may, or holds nothing.</summary>
    private static string? Unfit(string path) => PathProbe.Look(path) is var (kind, size) && kind is PathKind.Missing
        ? null
        : Unfit(kind, size);

    private static string? Unfit(PathKind kind, long size) => kind switch
    {
        PathKind.Folder => "is a folder",
        PathKind.Other => "is not a plain file",
        _ when size == 0 => "is empty",
        _ when size > LargestSave => $"holds {size} bytes, far more than a save",
        _ => null,
    };

    /// <summary>Moves the path out of the way under a name of its own; gives that name.</summary>
    private string SetAside(string path)
    {
        string unused = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(candidate => PathProbe.Look(candidate).Kind is PathKind.Missing);
        if (PathProbe.Look(path).Kind is PathKind.Folder)
        {
            Directory.Move(path, unused);
        }
        else
        {
            File.Move(path, unused);
        }

        return Path.GetFileName(unused);
    }
}
