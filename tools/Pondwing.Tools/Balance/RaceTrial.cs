using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Balance;

/// <summary>How one race went for the player.</summary>
/// <param name="Place">Null when the player did not get to the finish.</param>
/// <param name="Seconds">From the start until the player finished, ran out of energy or ran out of time.</param>
public sealed record RaceTrial(int? Place, float Seconds)
{
    /// <summary>Longer than the most energy lasts.</summary>
    private const float Patience = 140;

    /// <param name="train">Sets the duck's levels before the race.</param>
    /// <param name="boosts">Whether the bot plays; otherwise nobody touches anything.</param>
    public static RaceTrial Run(string track, int seed, Action train, bool boosts = false)
    {
        using var game = new HeadlessGame(seed);
        game.Open(track, train);
        var racer = PlayerClass.FindPlayer();
        Action<Func<bool>, float> run = boosts ? game.PlayUntil : game.RunUntil;
        run(() => racer.stand || racer.ooeshow || !racer.IsAlive(), Patience);
        return new RaceTrial(racer.stand ? raceres.Place : null, -RunChecker.delaystart);
    }

    /// <summary>Runs a track without rivals, who would end the race, on all the energy that a duck can have.</summary>
    public static RaceTrial Alone(string track, int seed, int level, bool boosts = false) => Run(
        track, seed, boosts: boosts, train: () =>
        {
            SetSkills(level);
            AccessData.energyLevel = AccessData.TopLevel;
            tournamentducksetting.currentmapdata[tournamentlist.CurrentRace].duck = [new()];
        });

    public static void SetSkills(int level) =>
        AccessData.runLevel = AccessData.swimLevel = AccessData.flyLevel = AccessData.climbLevel =
            AccessData.jumpLevel = level;

    public override string ToString() => $"{(Place is { } place ? $"#{place}" : "out"),3} {Seconds,5:0.0} s";
}
