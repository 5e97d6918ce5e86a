namespace Pondwing.Game.World;

public sealed partial class area_6_final_script
{
    private const string CheckpointWord = "checkpoint";

    private static bool IsCheckpoint(SceneObject other) =>
        other.Name == CheckpointWord || other.Name.StartsWith($"{CheckpointWord} ", StringComparison.Ordinal);

    /// <summary>The sensor under the duck, which tells what it stands on.</summary>
    public sealed class a6footscript : Component
    {
        /// <summary>The controller's object, and the duck's body.</summary>
        public required SceneObject body, mbody;

        public bool ground;

        /// <summary>Seconds until the key may jump again.</summary>
        public float delay;

        protected override void OnTriggerEnter(Collider other)
        {
            if (StandOn(other.Owner))
            {
                other.Owner.Get<BasicAnimationScript>()?.Play();
            }
        }

        protected override void OnTriggerStay(Collider other) => StandOn(other.Owner);

        protected override void OnTriggerExit(Collider other)
        {
            if (other.Owner != body)
            {
                (ground, body.Require<area_6_final_script>().currentGround) = (false, null);
            }
        }

        private bool StandOn(SceneObject other)
        {
            if (other == body || other == mbody || IsCheckpoint(other))
            {
                return false;
            }

            (ground, body.Require<area_6_final_script>().currentGround) = (true, other.Get<Body>());
            return true;
        }
    }

    /// <summary>A sensor beside the duck, which tells whether something is in the way.</summary>
    public sealed class a6LRscript : Component
    {
        /// <summary>The controller's object, and the foot sensor's.</summary>
        public required SceneObject body, foot;

        /// <summary>Where it is from the controller.</summary>
        public required float far, slope;

        /// <summary>Whether the way is blocked.</summary>
        public bool ground;

        protected override void OnFrame() => Transform.Position = body.Transform.Position + new Vector3(far, slope, 0);

        protected override void OnTriggerEnter(Collider other) => ground |= Blocks(other.Owner);

        protected override void OnTriggerExit(Collider other) => ground &= !Blocks(other.Owner);

        private bool Blocks(SceneObject other) => other != body && other != foot && !IsCheckpoint(other);
    }
}
