/*
 * Moves the tutorial's duck and reports to TutorialRace when a run ends. Run sets a speed that
 * OnFrame writes to the body until a trigger halts it, and each halt moves the tutorial on one
 * step. Feeding takes another path: meeting the food seats the duck, OnFrame starts the meal once
 * the body is at rest, and the food itself reports the end.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>The duck of the first race: it runs, collapses, eats and wins as it meets the scene's triggers.</summary>
public sealed class TutorialRaceDuck : Component
{
    public const float RunSpeed = 1.5f;

    private const float RunAnimationSpeed = 0.8f;
    private const float EatingDistance = 1;

    public required SceneObject buttonDrag, foodStand;

    private Body rig = null!;
    private TutorialRace system = null!;
    private TutorialRaceFood food = null!;
    private Vector3 startPos;
    /// <summary>
    /// Also tells running from being carried: it is above zero only between Run and Halt.
    /// </summary>
    private float xSpeed;
    private bool allowEat;

    public void Run()
    {
        xSpeed = RunSpeed;
        Owner.Require<Animator>().Speed = RunAnimationSpeed;
        setPlay(Owner, ActingList.run, 0);
    }

    /// <summary>Puts the duck back on the starting line.</summary>
    public void SetStart()
    {
        // Eating may have left the duck facing left.
        Face(1);
        Transform.Position = startPos;
        setPlay(Owner, ActingList.stand, 0);
    }

    protected override void OnStart()
    {
        (rig, startPos) = (Owner.Require<Body>(), Transform.Position);
        system = Stage.Require("EventSystem").Require<TutorialRace>();
        food = Stage.Require("food").Require<TutorialRaceFood>();
    }

    protected override void OnFrame()
    {
        // Only X is set, so falling is left to gravity.
        rig.Velocity = rig.Velocity with { X = xSpeed };
        if (allowEat && rig.Velocity == Vector2.Zero)
        {
            allowEat = false;
            food.Eat();
            setPlay(Owner, ActingList.eat, 1);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Owner.Name)
        {
            case "fall trigger":
                Owner.Require<Animator>().Speed = 1;
                Halt(other, ActingList.fall);
                Owner.Require<DuckSpriteManagement>().Kill();
                Sound.Play(Cue.Fall);
                break;
            case "food":
                SitDownToEat();
                break;

            // Only by running: a duck that is carried over the line has not won, and would skip the feeding.
            case "win trigger" when xSpeed > 0:
                Halt(other, ActingList.stand);
                Sound.Jingle(Cue.Win);
                break;
        }
    }

    /// <summary>
    /// Touching the ground ends a carry. The stand does so only while the handle is active, which
    /// it no longer is once the duck sits down to eat.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Name == "Ground" || (collision.Other.Owner == foodStand && buttonDrag.IsActive))
        {
            buttonDrag.Require<TutorialRaceClicked>().Drop();
        }
    }

    private void Halt(Collider trigger, ActingList act)
    {
        // The trigger goes first, so that the second run can pass the place of the fall, and so
        // that one trigger never counts as two steps.
        trigger.Owner.Destroy();
        xSpeed = 0;
        setPlay(Owner, act, 1);
        system.Clicked();
    }

    private void SitDownToEat()
    {
        Owner.Require<Animator>().Speed = 1;
        // The food's landing made the stand a trigger; this makes it solid again.
        foodStand.Require<Collider>().IsTrigger = false;
        buttonDrag.Require<TutorialRaceClicked>().Drop();
        buttonDrag.IsActive = false;
        var facing = rig.Position.X < food.Transform.Position.X ? 1 : -1;
        Face(facing);
        // With the food at -7.4, a duck dropped at -6.5 faces left and is put at -6.4, while one
        // at -8 faces right and is put at -8.4.
        rig.Position = rig.Position with { X = food.Transform.Position.X - (facing * EatingDistance) };
        allowEat = true;
    }

    private void Face(int side) =>
        Transform.LocalScale = Transform.LocalScale with { X = side * MathF.Abs(Transform.LocalScale.X) };
}
