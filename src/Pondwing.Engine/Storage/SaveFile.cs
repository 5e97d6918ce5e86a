namespace Pondwing.Engine.Storage;

/// <summary>The save on disk and its backup, which is the save as it was one write ago.</summary>
public sealed class SaveFile(string folder)
{
    public const string RestoredNotice = "Your save was damaged. It has been set aside and the backup was loaded.";
    public const string LostNotice = "Your save was damaged and has no usable backup. It has been set aside.";

    public string Location { get; } = Path.Combine(folder, "preferences.json");

    public string BackupLocation { get; } = Path.Combine(folder, "preferences.backup.json");

    /// <summary>Reads the save, or else the backup, or else gives an empty store.</summary>
    /// <param name="mayRepair">Whether a damaged file is moved out of the way of later writes.</param>
    public IReadOnlyDictionary<string, PreferenceValue> Load(bool mayRepair)
    {
        bool damaged = false;
        Dictionary<string, PreferenceValue>? values = Read(Location) ?? Read(BackupLocation);
        if (damaged && mayRepair)
        {
            PlayerNotices.Post(values is null ? LostNotice : RestoredNotice);
        }

        return values ?? [];

        Dictionary<string, PreferenceValue>? Read(string path)
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var parsed = SaveFormat.Parse(File.ReadAllText(path));
            damaged |= parsed is null;
            if (parsed is null && mayRepair)
            {
                SetAside(path);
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

    private void SetAside(string path)
    {
        string unused = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, unused);
    }
}
