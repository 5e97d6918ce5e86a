using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The screen that takes the developers' access codes, which are deployment settings.</summary>
public sealed class DeveloperMode : Component
{
    /// <summary>The setting with the code that opens every town, pays coins and speeds training up.</summary>
    public const string UnlockSetting = "developerCode";

    /// <summary>The setting with the code that locks every town but the first again.</summary>
    public const string RelockSetting = "supportCode";

    private const int Gift = 1000;
    private const float FastTraining = 50;

    /// <summary>A factor on every experience credit.</summary>
    public static float expmul = 1;

    public static bool HasCodes => Deployment.Has(UnlockSetting) || Deployment.Has(RelockSetting);

    /// <summary>Tries the code that has been typed.</summary>
    public void active()
    {
        var code = Stage.Require("code").Require<TextField>().Text;
        if (Matches(code, UnlockSetting))
        {
            OpenTowns(mapscript.Towns, "Ok, Grovekin!");
            CoinSystem.coinInPocket = Gift;
            CoinSystem.deposit2();
            expmul = FastTraining;
        }
        else if (Matches(code, RelockSetting))
        {
            OpenTowns(1, "Ok, support!");
        }
    }

    public void back() => Stage.Load(MapScene.Alias);

    private static bool Matches(string code, string setting) => code.Length > 0 && code == Deployment.Get(setting);

    private static void OpenTowns(int last, string answer)
    {
        Stage.Require("Out").Require<Label>().Text = answer;
        Sound.Play(Cue.Unlock);
        for (var town = 1; town <= mapscript.Towns; town++)
        {
            if (town <= last)
            {
                Preferences.SetString(TownProgress.OnMap(town), "true");
            }
            else
            {
                Preferences.DeleteKey(TownProgress.OnMap(town));
            }
        }
    }
}
