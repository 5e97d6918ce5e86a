using Pondwing.Game.Data;
using Pondwing.Game.Minigames.Sky;
using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Fly3;

/// <summary>The cannon of one level: it is aimed, fires the duck, shows the score and hands over to the next.</summary>
public sealed partial class Fly3Cannon : Component
{
    private const float SlowestClock = 0.5f;
    private const float ScorePopSeconds = 0.5f;
    private const int PointsPerExperience = 5;

    /// <summary>The cannon of the level being played.</summary>
    public static Fly3Cannon? instance;

    public static List<int> scores = [0, 0, 0];

    /// <summary>The duck's picture, which also carries its body.</summary>
    public required Transform duck;

    public required TrailRenderer duckTrail;
    public required Label scoreText;

    /// <summary>The level's place in <see cref="scores"/>.</summary>
    public int id;

    public bool finalLevel;
    public SceneObject? nextLevel;

    /// <summary>The pop of the score.</summary>
    public Curve elasticOut = Co.GetCurve(Co.Ease.OutElastic)!;

    public bool shot, landed, dead, readyForNextLevel;

    public int totalScore => scores.Sum();

    private Body DuckBody => duck.Owner.Require<Body>();

    /// <summary>Stops a body dead and keeps it there.</summary>
    public static void Hold(Body body) =>
        (body.Kind, body.Velocity, body.AngularVelocity) = (BodyKind.Kinematic, Vector2.Zero, 0);

    public void ShowScore(int score)
    {
        (scores[id], landed) = (score, true);
        scoreText.Text = $"SCORE: {score}";
        scoreText.Owner.IsActive = true;
        MinigameInformationUI.score = totalScore;
        Animate(
            ScorePopSeconds, progress => scoreText.Transform.SetScaleXY(elasticOut.Evaluate(progress)),
            () => readyForNextLevel = true);

        Act(dead ? ActingList.fall : ActingList.area4_C_p5, dead ? 1 : 0);
        if (!dead)
        {
            duck.SetRotation(0f);
        }
    }

    public void KillDuck()
    {
        // A duck that met the target and the ground in the same step keeps the score that it has.
        if (dead || landed)
        {
            return;
        }

        duck.Owner.Require<DuckSpriteManagement>().Kill();
        dead = true;
        SkyEffects.Bump(duck.Position.XY);
        ShowScore(0);
    }

    protected override void OnStart()
    {
        if (id == 0)
        {
            scores = [0, 0, 0];
        }

        (instance, dead) = (this, false);
        Load();
        duck.Owner.Require<DuckSpriteManagement>().Resurrect();
        duckTrail.Enabled = false;
        scoreText.Owner.IsActive = false;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale < SlowestClock)
        {
            return;
        }

        if (!shot)
        {
            Aim();
        }
        else if (!landed && !dead)
        {
            duck.SetRotation(DuckBody.Velocity.ToAngle());
        }
        else if (readyForNextLevel && Mouse.WentDown)
        {
            GoOn();
        }
    }

    private void GoOn()
    {
        if (!finalLevel)
        {
            Sound.Play(Cue.Whoosh);
            (nextLevel!.IsActive, Owner.Parent!.IsActive) = (true, false);
        }
        else if (!Transition.isTransitioning)
        {
            MinigameEnd.Finish(AccessData.Skill.fly, totalScore / PointsPerExperience, Exit.Covered);
        }
    }

    private void Act(ActingList state, int count = 0) => setPlay(duck.Owner, state, count);

    /// <summary>An animation outlives its scene, so each of its steps asks whether the cannon is still there.</summary>
    private void Animate(float seconds, Action<float> step, Action? then = null) => Delayer.Animate(
        seconds,
        progress =>
        {
            if (this.IsAlive())
            {
                step(progress);
            }
        },
        then);
}
