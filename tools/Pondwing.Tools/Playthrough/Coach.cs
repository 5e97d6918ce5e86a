using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;
using Pondwing.Tools.Headless;
using Pondwing.Tools.Preparations;

namespace Pondwing.Tools.Playthrough;

/// <summary>Travels, trains and feeds the first duck, paying with what it has earned.</summary>
public sealed class Coach(HeadlessGame player)
{
    private const int BowlPrice = 15;
    private const int BowlExperience = 30;
    private const int BowlsAtOnce = 5;

    private int runs;

    /// <summary>
    /// Trains every skill taught up to a town to that town's level, at the trainers open so far, and feeds. Each trainer
    /// offers the games that have been made; a skill without any stops the story here.
    /// </summary>
    public void GetReadyFor(int town)
    {
        var (level, energy) = SeasonedPlayer.ReadyLevels[town - 1];
        var lastTrainer = Math.Min(town, TrainingGames.MasterTown - 1);
        if (FirstUntaught(town) is var untaught and > 0)
        {
            var skill = TrainingGames.TitleOf(TrainingGames.TrainerOf(untaught)).ToLowerInvariant();
            throw new PlayException($"No game teaches {skill} yet, so no duck gets ready for town {town}.");
        }

        for (var trainer = 1; trainer <= lastTrainer; trainer++)
        {
            var skill = TrainingGames.SkillOf(trainer);
            Train(trainer, until: () => AccessData.LevelOf(skill) >= level);
        }

        while (AccessData.LevelOf(AccessData.Skill.energy) < energy)
        {
            var hunger = AccessData.LevelToExp(energy) - AccessData.GetXp(AccessData.Skill.energy);
            var bowls = Math.Min(BowlsAtOnce, (int)MathF.Ceiling(hunger / BowlExperience));
            Train(lastTrainer, until: () => CoinSystem.balance() >= bowls * BowlPrice);
            GoTo(lastTrainer);
            player.Feed(slot: 0, bowls);
        }
    }

    /// <summary>
    /// The first trainer up to a town that has nothing for a newcomer, or 0. Only a skill's first game is open on
    /// arrival; the others wait for the town's races, which may ask for the skill.
    /// </summary>
    public static int FirstUntaught(int town) =>
        Enumerable.Range(1, Math.Min(town, TrainingGames.MasterTown - 1))
            .FirstOrDefault(trainer => !TrainingGames.OfferedIn(trainer).Any(game => game.Rank == 1));

    public void GoTo(int town)
    {
        if (Stage.SceneName != TownProgress.SceneOf(town))
        {
            player.TravelTo(town);
            player.RunUntilScene(TownProgress.SceneOf(town));
        }
    }

    /// <summary>Takes a trainer's open games in turn.</summary>
    private void Train(int town, Func<bool> until)
    {
        if (until())
        {
            return;
        }

        GoTo(town);
        player.Visit(TownObjects.Trainer);
        player.PickDuck();
        player.RunUntilScene(TrainingGames.TrainerOf(town));
        do
        {
            var open = TrainingGames.OfferedIn(town).Where(game => Sight.Require(game.ButtonName).Get<Button>() is not null).ToList();
            player.Click(open[runs++ % open.Count].ButtonName);
            player.Click(selecttrain.TrainButton);
            player.PlayUntilScene(MinigameEnd.ResultScene);
            player.RunSeconds(3);
            if (Sight.Buttons().FirstOrDefault(button => button.Owner.Name == "Okay") is { } capNotice)
            {
                player.Click(capNotice.Owner);
            }

            player.Click("Back");
            player.RunUntilScene(TrainingGames.TrainerOf(town));
        }
        while (!until());

        player.Click("B Back");
        player.RunUntilScene(TownProgress.SceneOf(town));
    }
}
