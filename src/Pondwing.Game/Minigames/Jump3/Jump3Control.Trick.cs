using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Jump3;

public sealed partial class Jump3Control
{
    /// <summary>
    /// Takes off facing the start angle, turns the asked way in the air and lands facing the end angle. Each part is
    /// marked on the display as it is done or missed; a landed trick scores and the next one is drawn.
    /// </summary>
    private void FollowTrick(TaskInterface display)
    {
        var task = display.currentTask;
        switch (state)
        {
            case Idle when !InZone:
                display.startProgress = 0;
                break;
            case Idle when Faces(task.startAngle):
                (display.startProgress, airAngle, goingUp, state) = (1, 0, true, InAir);
                break;
            case Idle:
                Mark(ref display.startProgress, -1);
                break;
            case InAir when !InZone:
                goingUp &= rig.Velocity.Y >= 0;
                airAngle += SpinInput * Clock.Delta;
                float turned = airAngle * task.direction;
                Mark(ref display.turnProgress, turned > FacingTolerance ? 1 : turned < -FacingTolerance ? -1 : 0);
                break;
            case InAir when goingUp:
                break;
            case InAir when display.turnProgress <= 0:
                display.Clear();
                state = Idle;
                break;
            case InAir:
                state = Landing;
                break;
            case Landing when InZone:
                Mark(ref display.endProgress, Faces(task.endAngle) ? 1 : -1);
                break;
            case Landing:
                if (display.endProgress == 1)
                {
                    Landed(display);
                }

                display.Clear();
                state = Idle;
                break;
        }
    }

    private void Landed(TaskInterface display)
    {
        MinigameInformationUI.score += ScorePerTrick;
        display.NewTask();
        Sound.Play(Cue.Sparkle);
        Sound.Play(Cue.Cheer, volume: 0.5f);
        Effects.Stars(rig.Position);
    }

    /// <summary>Sets a part's mark, with a sound when it turns into a cross.</summary>
    private static void Mark(ref int progress, int value)
    {
        if (value < 0 && progress >= 0)
        {
            Sound.Play(Cue.Denied, volume: 0.5f);
        }
        else if (value > 0 && progress <= 0)
        {
            Sound.Play(Cue.Tick, volume: 0.6f);
        }

        progress = value;
    }
}
