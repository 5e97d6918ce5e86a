using Pondwing.Game.World;

namespace Pondwing.Tools.Bots;

/// <summary>Watches a race, and boosts when the energy will last to the finish all the same.</summary>
public sealed class RaceBot : Bot
{
    private const float EnergyASecond = 2;
    private const float SafetyFactor = 1.4f;
    private const float SpareEnergy = 4;

    /// <summary>The share of the track after which the pace so far says something about the rest.</summary>
    private const float JudgedAfter = 0.3f;

    private PlayerClass? racer;
    private float finishX;

    protected internal override void Act()
    {
        if (RunChecker.delaystart > 0 || Hand.IsBusy || raceui.racespeedup != 1)
        {
            return;
        }

        if (racer is null)
        {
            racer = PlayerClass.FindPlayer();
            finishX = Stage.FindComponent<RunChecker>()!.Transform.Position.X;
        }

        var done = racer.Body.Position.X / finishX;
        var secondsLeft = -RunChecker.delaystart * (1 - done) / done;
        var needed = (secondsLeft * EnergyASecond * SafetyFactor) + SpareEnergy;
        var gains = !(racer.stand || racer.jump || racer.warp || racer.slope);
        if (done > JudgedAfter && gains && racer.Values.en - PlayerClass.BoostCost > needed)
        {
            Hand.Click(Screen.Size / 2);
        }
    }
}
