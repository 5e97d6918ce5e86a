using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames;

/// <summary>Scores every step until the game is over, and ends the run some seconds after that.</summary>
/// <param name="skill">The key of the skill that the game trains.</param>
public abstract class EndingPlayerData<TGame>(string skill) : PlayerData<TGame>
    where TGame : IClassSetGame
{
    public bool isGameOver;

    /// <summary>Seconds from the end of play to the credit, so that the player sees what went wrong.</summary>
    public float timer = 10;

    protected override void OnStep()
    {
        if (!isGameOver)
        {
            ScoreStep();
            MinigameInformationUI.Show(score);
        }
        else if ((timer -= Clock.StepDelta) < 0 && !Transition.isTransitioning)
        {
            MinigameEnd.Finish(skill, score, Exit.Covered);
        }
    }
}
