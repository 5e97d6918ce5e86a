using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Run1;

/// <summary>
/// The spiked beam at the top of the view. It ticks when it is close, and ends the run when it touches.
/// </summary>
public sealed class DeadBar : Component
{
    private const float WarningDistance = 2.8f;
    private const float WarningPeriod = 0.45f;

    private float untilWarning;

    protected override void OnStart() => Transform.SetLocalPosY(Camera.Main!.HalfHeight);

    protected override void OnStep()
    {
        if (Transform.Position.Y - PlayerData.groundY < WarningDistance
            && Every.Passed(ref untilWarning, WarningPeriod, Clock.StepDelta))
        {
            Sound.Play(Cue.Warning, volume: 0.5f);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Tag == SetNames.PlayerTag)
        {
            collision.Other.Owner.Require<PlayerData>().isOver = true;
            Sound.Play(Cue.Hit);
            MinigameEnd.Finish(AccessData.Skill.run, Stage.FindComponent<CameraController>()!.totalScore, Exit.AtOnce);
        }
    }
}
