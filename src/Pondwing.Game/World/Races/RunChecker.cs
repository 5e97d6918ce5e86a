using Velk;

namespace Pondwing.Game.World;

/// <summary>A track's finish line, and the race's clock from the start hold to the result.</summary>
public sealed class RunChecker : Component
{
    private const float HoldSeconds = 6;
    private const float CountdownAt = 1;
    private const float CoverFadeRate = 2;
    private const float SecondsAfterWinner = 8;
    private const float LastCallSeconds = 4;
    private const float NobodyHome = -1;
    private const float Over = -2;

    /// <summary>The sky between the start tower's sign and the countdown board.</summary>
    private const float SignGap = 0.3f;

    /// <summary>
    /// The racers' pictures in finishing order, kept for the result screen; null before the first race.
    /// </summary>
    public static SceneObject?[]? ducllist;

    /// <summary>Seconds for which the racers are still held at the start.</summary>
    public static float delaystart = HoldSeconds;

    /// <summary>Seconds until the race ends; -1 before the first finisher and -2 once it has ended.</summary>
    public static float delayend = NobodyHome;

    /// <summary>How many have finished.</summary>
    public int reachcounter;

    /// <summary>The race display and its black cover; null on any finish line but the first.</summary>
    public SceneObject? UI, fadeblack;

    public float alpha = 1;
    public bool shownFinalCountdown;

    protected override void OnStart()
    {
        if (Stage.Find(RaceDisplay.Name) is not null)
        {
            return;
        }

        ducllist = new SceneObject?[tournamentducksetting.MostRacers];
        (alpha, delaystart, delayend, reachcounter) = (1, HoldSeconds, NobodyHome, 0);
        UI = Templates.Spawn(RaceDisplay.Template);
        UI.Name = RaceDisplay.Name;
        fadeblack = Templates.Spawn(RaceDisplay.CoverTemplate, UI).At(0, 0);

        // Over the bars and buttons, which fade in with the track, but under the panels, so that one opened while the
        // track fades in is not darkened with it.
        fadeblack.SiblingIndex = UI.Child(RaceDisplay.QuitPanel).SiblingIndex;
        Delayer.DoAfterDelay(CountdownAt, ShowCountdown);
    }

    protected override void OnFrame()
    {
        if (fadeblack is null)
        {
            return;
        }

        delaystart -= Clock.Delta;
        if (delaystart < HoldSeconds - CountdownAt && alpha > 0)
        {
            alpha -= CoverFadeRate * Clock.Delta;
            fadeblack.Scaled(alpha > 0 ? 1 : 0).Require<Image>().Colour = Colour.Black.WithAlpha(alpha);
        }

        if (delayend <= 0)
        {
            return;
        }

        delayend -= Clock.Delta;
        if (delayend <= LastCallSeconds && !shownFinalCountdown)
        {
            shownFinalCountdown = true;
            Countdown.Show(Countdown.EndTemplate).Animate();
        }

        if (delayend <= 0)
        {
            End();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A racer counts once, and not at all after time is up.
        if (PlayerClass.Of(other) is not { stand: false } racer || delayend == Over)
        {
            return;
        }

        racer.picture.KeepAcrossLoads();
        ducllist![reachcounter++] = racer.picture;
        racer.stand = true;
        if (racer.playername == PlayerClass.PlayerName)
        {
            tournamentducksetting.teamrank[tournamentlist.CurrentRace] = reachcounter;
        }

        if (delayend <= NobodyHome)
        {
            delayend = SecondsAfterWinner;
        }

        if (reachcounter >= tournamentducksetting.CurrentRacers.Length)
        {
            End();
        }
    }

    // Made once the view has taken in the start tower, whose sign the board must not hide; not after the race is left.
    private void ShowCountdown()
    {
        if (this.IsAlive())
        {
            Countdown.Show().ClearOf(StartingTower.Sign, SignGap).Animate();
        }
    }

    private static void End()
    {
        delayend = Over;
        tournamentlist.nextrace();
    }
}
