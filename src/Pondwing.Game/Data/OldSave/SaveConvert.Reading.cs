using System.Text.RegularExpressions;
using Pondwing.Game.World;

namespace Pondwing.Game.Data;

public sealed partial class SaveConvert
{
    /// <summary>The preference that exists once the conversion has run.</summary>
    public const string DoneKey = "CheckingOldSave";

    private const string SkipKey = "convertsave";
    private const string FileName = "duckdata.txt";
    private const string AndroidFolder = "/data/data/com.zub.pondwing/app_data";

    /// <summary>Stores one pair of the older save as a preference; a number is stored as a whole one.</summary>
    public static void convertDataTextToShareData(string DataName, string value)
    {
        // A name stays a text even when it reads as a number.
        if (DuckNameKey().IsMatch(DataName) || !NumberText.TryParse(value, out float number))
        {
            Preferences.SetString(DataName, value);
            Log.Info($"{DataName}:This is String = {value}");
        }
        else if (NumberText.TryParse(value, out int whole))
        {
            Preferences.SetInt(DataName, whole);
            Log.Info($"{DataName}: convert int Number = {whole.ToText()}");
        }
        // Beyond the range of a whole number lie the texts of infinity and NaN, which are no amount of anything.
        else if (Math.Abs(number) < int.MaxValue)
        {
            Preferences.SetInt(DataName, Scalar.Nearest(number));
            Log.Info($"{DataName}:convert float = {number.ToText()} to int  = {Scalar.Nearest(number).ToText()}");
        }
        else
        {
            Skip($"{DataName}={value}");
        }
    }

    /// <summary>
    /// Deletes the whole save but the mark that the older one was converted: the older save was already taken in
    /// once, and must neither come back nor wipe the game that is begun afresh.
    /// </summary>
    public static void DeleteSave()
    {
        Preferences.DeleteAll();
        Preferences.SetString(DoneKey, "true");
    }

    /// <summary>The first folder, from this one down, with a file that matches the pattern, or null.</summary>
    public static string? FindFolderHolding(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern).Any()
            ? folder
            : Directory.EnumerateDirectories(folder).Order(StringComparer.Ordinal)
                .Select(inner => FindFolderHolding(inner, pattern))
                .FirstOrDefault(found => found is not null);

    protected override void OnStart()
    {
        Log.Info("-----------------save convert");
        Log.Info($"HAS KEY >>>>>>>>>>>>>>>>>>>>>>>>>>> {Preferences.HasKey(DoneKey)}");

        // Deleting the save deletes the mark too, and ducks raised since then must not be wiped.
        if (!Preferences.HasKey(DoneKey) && !Preferences.HasKey(DuckCreator.RosterKey))
        {
            Faults.Guard(Convert);
        }

        Preferences.SetString(DoneKey, "true");
    }

    private static void Convert()
    {
        if (ReadOldSave() is not { } text)
        {
            Preferences.DeleteAll();
            return;
        }

        foreach (var piece in text.TrimEnd('\r', '\n').Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (piece.Split('=') is [var name, var value, ..])
            {
                convertDataTextToShareData(name, value);
            }
            else
            {
                Skip(piece);
            }
        }

        if (!Preferences.HasKey(SkipKey))
        {
            SetToRealSave();
            questdetector.OldVersionConvertSave();
        }
    }

    private static string? ReadOldSave()
    {
        try
        {
            return Platform.Name switch
            {
                PlatformName.IPhone => File.ReadAllText($"{Platform.DataPath}/{FileName}"),
                PlatformName.Android => File.ReadAllText($"{AndroidFolder}/{FileName}"),
                _ => null,
            };
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            return null;
        }
    }

    /// <summary>A number of coins or of experience, which the game never lets fall below 0.</summary>
    private static int Amount(string key)
    {
        int amount = Preferences.GetInt(key);
        if (amount < 0)
        {
            Log.Warning($"The older save's \"{key}={amount.ToText()}\" is below 0 and is taken as 0.");
        }

        return Math.Max(amount, 0);
    }

    private static void Skip(string piece) =>
        Log.Warning($"The older save's \"{piece}\" is malformed and was skipped.");

    [GeneratedRegex("^name[0-9]+$")]
    private static partial Regex DuckNameKey();
}
