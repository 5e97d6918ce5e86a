namespace Pondwing.Game.World;

/// <summary>The buttons of a race.</summary>
public sealed class raceui : Component
{
    public const string BoostName = "boost";

    /// <summary>The boost factor: 1 at rest, 1000 just after a tap, which the racer lets decay.</summary>
    public static float racespeedup = 1;

    private const float FreshTap = 1000;

    /// <summary>A press on the race asks for a boost.</summary>
    public void pndown()
    {
        if (racespeedup != 1 || RunChecker.delaystart > 0)
        {
            return;
        }

        racespeedup = FreshTap;
        if (Stage.Find(BoostName) is null)
        {
            var boost = Templates.Spawn(RaceTemplates.Boost).Turned(0);
            boost.Name = BoostName;
            boost.Transform.LocalScale /= 2;
        }
    }

    /// <summary>The quit button: pauses and asks.</summary>
    public void townClick()
    {
        Owner.Child(RaceDisplay.QuitPanel).At(0, 0);
        Clock.Scale = 0;
    }

    public void cancelClick()
    {
        Clock.Scale = 1;
        Owner.Child(RaceDisplay.QuitPanel).At(0, RaceDisplay.ParkedY);
    }

    public void quitClick()
    {
        Clock.Scale = 1;

        // The boss race's "town" is the scene that starts it, which would only start it again.
        if (raceres.boss)
        {
            (raceres.town, raceres.boss) = (raceres.TownBeforeBoss, false);
        }

        Stage.Load(raceres.town);
    }

    /// <summary>The button of the out-of-energy panel.</summary>
    public void ok()
    {
        Owner.Child(RaceDisplay.EnergyPanel).Destroy();
        quitClick();
    }

    protected override void OnStart() => racespeedup = 1;
}
