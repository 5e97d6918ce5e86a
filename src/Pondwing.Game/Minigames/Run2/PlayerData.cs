using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Run2;

/// <summary>Scores every step while the duck is unhurt, and ends the run a while after it is knocked out.</summary>
public sealed class PlayerData : PlayerData<miniGameDuckRunTwo>
{
    public bool isGameOver;

    /// <summary>Seconds from the knock-out to the end.</summary>
    public float timer = 10;

    protected override float GroundDrop => 4;

    protected override void OnStep()
    {
        if (!isGameOver)
        {
            ScoreStep();
            MinigameInformationUI.Show(score);
        }
        else if ((timer -= Clock.StepDelta) < 0 && !Transition.isTransitioning)
        {
            MinigameEnd.Finish(AccessData.Skill.run, score, Exit.Covered);
        }
    }
}
