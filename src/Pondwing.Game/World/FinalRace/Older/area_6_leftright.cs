namespace Pondwing.Game.World;

/// <summary>A platform that shuttles between two limits.</summary>
public sealed class area_6_leftright : Component
{
    public required float speed;

    /// <summary>The objects at which it turns.</summary>
    public required SceneObject leftLimit, rightLimit;

    public Body rb = null!;

    protected override void OnStart()
    {
        rb = Owner.Add(new Body { Kind = BodyKind.Kinematic, Velocity = new Vector2(speed, 0) });
        Owner.Require<PathTerrain>().Recentre();
        Arm(leftLimit, 1);
        Arm(rightLimit, -1);
    }

    private void Arm(SceneObject limit, float amp) => limit.With(
        new BoxCollider { IsTrigger = true }, new Body { GravityScale = 0 }, new a6amp { target = Owner, amp = amp });

    /// <summary>A limit, which sends its platform back.</summary>
    public sealed class a6amp : Component
    {
        public required SceneObject target;

        /// <summary>The direction in which it sends the platform: 1 is to the right, -1 to the left.</summary>
        public required float amp;

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Owner == target)
            {
                var platform = target.Require<area_6_leftright>();
                platform.rb.Velocity = new Vector2(platform.speed * amp, 0);
            }
        }
    }
}
