using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The first race's meal: it drops onto the stand, and is eaten there.</summary>
public sealed class TutorialRaceFood : Component
{
    public const string EatingState = "food_tutorialRace";

    /// <summary>The stand on which the food lands.</summary>
    public required SceneObject foodStand1;

    /// <summary>A second stand, for a scene that has one. Not used: the food only ever lands on the first.</summary>
    public SceneObject? foodStand2;

    private TutorialRace system = null!;
    private Animator anim = null!;
    private Body rig = null!;

    public void Show()
    {
        Owner.IsActive = true;
        rig.GravityScale = 1;
    }

    public void Eat()
    {
        anim.Speed = 1;
        anim.Play(EatingState);
        Sound.Play(Cue.Eat);
    }

    public void FinishEat()
    {
        system.Clicked();
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        system = Stage.Require("EventSystem").Require<TutorialRace>();
        (rig, anim) = (Owner.Require<Body>(), Owner.Require<Animator>());
        (anim.Speed, rig.GravityScale) = (0, 0);
        Owner.IsActive = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner == foodStand1)
        {
            (rig.GravityScale, rig.Velocity) = (0, Vector2.Zero);
            Owner.Require<BoxCollider>().IsTrigger = foodStand1.Require<BoxCollider>().IsTrigger = true;
            Sound.Play(Cue.Land);
            system.Clicked();
        }
    }
}
