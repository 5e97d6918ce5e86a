/*
 * Settles what a touch does to the duck by the name of what it hits: wood can carry it or hold it
 * under, obs5 knocks it downwards, and a crocodile's head eats it. MeetWood only sets the status,
 * which FollowStatus then acts on in later frames.
 */
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Swim1;

public sealed partial class Swim1Control
{
    private const float PushForce = 250;
    private const int FeatherOrder = 60;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other.Owner;
        switch (other.Name)
        {
            case "obs1" or "obs2" or "obs3" or "obs4" or "obs6":
                MeetWood(other);
                break;
            case "obs5":
                rig.Velocity = rig.Velocity with { Y = 0 };
                rig.AddForce(new Vector2(0, -PushForce));
                Sound.Play(Cue.Hit);
                Effects.Stars(collision.Point);
                break;
            case "obs98" or "obs99":
                BeEatenBy(other);
                break;
        }
    }

    private void MeetWood(SceneObject wood)
    {
        Sound.Play(Cue.Land, volume: 0.7f);
        // During the first half of a leap allowCheckHit is false, so the wood that the duck pushes
        // off from can't catch it again.
        if (status == Swimming || !allowCheckHit)
        {
            return;
        }

        // With the wood at y 0, a duck at 0.7 is on it and one at -0.7 under it; level counts as
        // under.
        status = Transform.Position.Y > wood.Transform.Position.Y ? OnWood : UnderWood;
        if (status == OnWood)
        {
            rig.Velocity = rig.Velocity with { Y = 0 };
            setPlay(duck, ActingList.run, 0);
        }
    }

    private void BeEatenBy(SceneObject head)
    {
        // The template adds the shut picture first and the open one second, so this order closes
        // the jaws.
        head.Children[0].Scaled(1);
        head.Children[1].Scaled(0);
        Sound.Play(Cue.Eat, pitch: 0.6f);
        Sound.Play(Cue.Quack, pitch: 1.4f);
        ParticleEmitter.Spawn(
            new ParticleStyle(Sprite.Require(Swim1Obstacles.Art + "feather"))
            {
                Burst = 16,
                Life = (0.9f, 1.4f),
                Speed = (2, 6),
                Spin = (-240, 240),
                Drag = 3,
                Acceleration = new Vector2(0, -1),
            },
            Transform.Position.XY, FeatherOrder);
        Owner.Destroy();
    }
}
