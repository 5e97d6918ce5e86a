using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Swim4;

/// <summary>The scripted dive: every motion is timed, and the player only turns the duck on its way down.</summary>
public sealed class Swim3Duck : Component
{
    public const float FullScore = 1000;
    public const float TurnDegreesPerSecond = 180;

    private const float RunSeconds = 2, JumpSeconds = 1.5f, HintSeconds = 0.5f, FallSeconds = 2, SinkSeconds = 2;
    private const float TurnSmoothingSeconds = 0.1f;
    private const float ScorePerExperience = 10;
    private const float CheeredDepth = 0.85f;

    private static readonly Curve Across = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public State state;

    /// <summary>Where the run ends, the jump ends and peaks, the duck lands, and the best dive stops.</summary>
    public Vector3 jumpPoint, spinPoint, highestPoint, landPoint, deepestPoint;

    /// <summary>The jump's height over its course, both from 0 to 1.</summary>
    public required Curve jumpCurve;

    public required SceneObject turnInstructions, trail, splashFx;

    /// <summary>The rotation that the player steers towards, in degrees.</summary>
    public float targetRotation;

    private float currentVelocity;

    /// <summary>The stages of the dive. Nothing enters <see cref="diving"/>.</summary>
    public enum State { runUp, jumping, readyToSpin, spinning, diving, inWater }

    /// <summary>1 when the duck is head down, falling to 0 a quarter turn either side.</summary>
    public float GetDepth() => Scalar.Progress(90, 0, MathF.Abs(Scalar.TurnBetween(Transform.Angle, 180)));

    protected override void OnStart()
    {
        Owner.Require<Animator>().Play("run");
        Delayer.Animate(RunSeconds, Moving(Transform.Position, jumpPoint), IfAlive(Jump));
    }

    protected override void OnFrame()
    {
        if (state == State.readyToSpin && (Mouse.WentDown || Keyboard.WentDown(Key.Space)))
        {
            state = State.spinning;
            trail.IsActive = true;
            Sound.Play(Cue.Whoosh);
            Delayer.AnimateEaseIn(FallSeconds, Moving(spinPoint, landPoint), IfAlive(Land));
        }

        turnInstructions.IsActive = state == State.readyToSpin;
        if (state == State.spinning)
        {
            if (Mouse.IsHeld || Keyboard.IsHeld(Key.Space))
            {
                targetRotation -= Clock.Delta * TurnDegreesPerSecond;
            }

            float angle = Transform.Angle;
            Transform.Angle = Smoothing.Follow(
                angle, angle + Scalar.TurnBetween(angle, targetRotation), ref currentVelocity, TurnSmoothingSeconds);
        }
        else if (state == State.inWater)
        {
            float depth = Scalar.Progress(landPoint.Y, deepestPoint.Y, Transform.Position.Y);
            MinigameInformationUI.score = depth * FullScore;
        }
    }

    private void Jump()
    {
        state = State.jumping;
        var animator = Owner.Require<Animator>();
        animator.Play("stand");
        animator.Speed = 0;
        Sound.Play(Cue.Jump);
        Effects.Dust(jumpPoint.XY - new Vector2(0, DuckPicture.FeetDepth * Transform.LocalScale.Y));
        Delayer.AnimateEaseOut(JumpSeconds, IfAlive(FollowJump), IfAlive(Hover));
    }

    private void FollowJump(float progress)
    {
        Transform.SetPos(new Vector2(
            Scalar.Blend(jumpPoint.X, spinPoint.X, Across.Evaluate(progress)),
            Scalar.Blend(jumpPoint.Y, highestPoint.Y, jumpCurve.Evaluate(progress))));
        Transform.Angle = progress * -360;
    }

    private void Hover()
    {
        state = State.readyToSpin;
        Sound.Play(Cue.Pop);
        Delayer.AnimateEaseOutElastic(HintSeconds, IfAlive(progress => turnInstructions.Scaled(progress)));
    }

    private void Land()
    {
        state = State.inWater;
        splashFx.IsActive = true;
        float depth = GetDepth();
        Sound.Play(depth > CheeredDepth ? Cue.Cheer : depth > 0 ? Cue.Bubble : Cue.Quack);
        var target = Vector3.Lerp(landPoint, deepestPoint, depth);
        Delayer.AnimateEaseOut(SinkSeconds, Moving(landPoint, target), IfAlive(Finish));
    }

    private static void Finish() =>
        MinigameEnd.Finish(AccessData.Skill.swim, MinigameInformationUI.score / ScorePerExperience, Exit.Covered);

    private Action<float> Moving(Vector3 from, Vector3 to) =>
        IfAlive(progress => Transform.Position = Vector3.Lerp(from, to, Scalar.Clamp01(progress)));

    // The timed steps go on when the scene is left.
    private Action<float> IfAlive(Action<float> step) => progress =>
    {
        if (this.IsAlive())
        {
            step(progress);
        }
    };

    private Action IfAlive(Action step) => () => IfAlive(_ => step())(1);
}
