/*
 * Turns the ducks of the older save into ducks of this game. DescribedDucks gathers their numbers
 * from the names of the stored preferences, and SetToRealSave hands each to ConvertDuck. That
 * fills the static selection fields of DuckCreator and then calls saveToPreferences, so each field
 * must be set before that call.
 */
using System.Text.RegularExpressions;

namespace Pondwing.Game.Data;

public sealed partial class SaveConvert
{
    /// <summary>
    /// The older save's text for a part that the duck lacks; it becomes 0 without a warning.
    /// </summary>
    private const string NoPart = "non";
    private const float FullChannel = 255;

    /// <summary>The numbers of the ducks that the older save both counts and says anything about.</summary>
    private static List<int> DescribedDucks() =>
    [
        .. Preferences.Keys
            .Select(key => NumberText.TryParse(DuckKey().Match(key).Groups[1].Value, out int duck) ? duck : 0)
            .Where(duck => duck >= 1 && duck <= Preferences.GetInt("ducktotal"))
            .Distinct()
            .Order(),
    ];

    /// <summary>
    /// The fields of DuckCreator are static and outlast a duck, so each is set even where the older
    /// save has no value, as with the costume; otherwise the duck before could leave its own
    /// behind.
    /// </summary>
    private static void ConvertDuck(int duck)
    {
        DuckCreator.currentSelectName = Preferences.GetString($"name{duck}");
        DuckCreator.currentSelectHair = PartNumber($"hair{duck}", "hair".Length);
        DuckCreator.currentSelectEye = PartNumber($"eye{duck}", "eye".Length);
        DuckCreator.currentSelectTexture = PartNumber($"texture{duck}", "texture".Length);
        // The key says "accessory" but the stored text begins with a three-letter word: "hat2"
        // gives 2.
        DuckCreator.currentSelectHat = PartNumber($"accessory{duck}", "hat".Length);
        DuckCreator.currentSelectcostume = 0;
        DuckCreator.currentSelectBodyColor = ColourText($"a{duck}");
        DuckCreator.currentSelectEyecolor = ColourText($"e{duck}");
        DuckCreator.currentSelecttextureColor = ColourText($"b{duck}");
        // Amount raises a number below 0 to 0 and logs it.
        DuckCreator.currentExpRun = Amount($"running{duck}");
        DuckCreator.currentExpFly = Amount($"flying{duck}");
        DuckCreator.currentExpSwim = Amount($"swimming{duck}");
        DuckCreator.currentExpClimb = Amount($"climbing{duck}");
        DuckCreator.currentExpJump = Amount($"jumping{duck}");
        DuckCreator.currentExpEn = Amount($"energy{duck}");
        DuckCreator.currentExpInt = 0;

        Log.Info($"Duck{duck} Name = {DuckCreator.currentSelectName}");
        Log.Info($"Duck{duck} Hair = {DuckCreator.currentSelectHair}");
        Log.Info($"Duck{duck} Eye = {DuckCreator.currentSelectEye}");
        Log.Info($"Duck{duck} Texture = {DuckCreator.currentSelectTexture}");
        Log.Info($"Duck{duck} Accessory = {DuckCreator.currentSelectHat}");
        Log.Info($"Duck{duck} Body Color = {DuckCreator.currentSelectBodyColor}");
        Log.Info($"Duck{duck} Eye Color = {DuckCreator.currentSelectEyecolor}");
        Log.Info($"Duck{duck} Texture Color = {DuckCreator.currentSelecttextureColor}");
        DuckCreator.saveToPreferences();
    }

    /// <summary>The number in a part's text, such as the 3 of "hair3"; 0 for none.</summary>
    private static int PartNumber(string key, int wordLength)
    {
        // The word is cut off by its length alone and not compared.
        var text = Preferences.GetString(key);
        if (text.Length > wordLength && NumberText.TryParse(text.AsSpan(wordLength), out int number) && number >= 0)
        {
            return number;
        }

        // A missing key and "non" are normal; other text without a usable number, such as
        // "hair-1", is logged before it counts as 0.
        if (Preferences.HasKey(key) && text != NoPart)
        {
            Skip($"{key}={text}");
        }

        return 0;
    }

    private static string ColourText(string suffix)
    {
        // FullChannel is a float, so the division keeps its fraction; between whole numbers, all
        // levels below 255 would become 0.
        string Channel(int number) => (Preferences.GetInt($"color{number}{suffix}") / FullChannel).ToText();
        // The first channel decides for all three: without it the colour is opaque black. Levels
        // of 255, 0 and 0 give "1,0,0,1".
        return Preferences.HasKey($"color1{suffix}") ? $"{Channel(1)},{Channel(2)},{Channel(3)},1" : "0,0,0,1";
    }

    /// <summary>
    /// The group catches the duck's number: "name12" and "color1a12" both give 12, which
    /// DescribedDucks then counts once. The anchors keep out keys such as "ducktotal". A duck known
    /// only by a key that is not listed here is not converted.
    /// </summary>
    [GeneratedRegex(
        "^(?:name|hair|eye|texture|accessory|color[123][aeb]"
        + "|running|flying|swimming|climbing|jumping|energy)([0-9]+)$")]
    private static partial Regex DuckKey();
}
