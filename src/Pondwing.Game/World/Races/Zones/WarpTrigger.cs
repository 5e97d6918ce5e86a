namespace Pondwing.Game.World;

/// <summary>Stops a racer, for less long the cleverer it is, and then teleports it.</summary>
public sealed class WarpTrigger : TrackZone
{
    private const float HiddenFor = 0.3f;
    private const float GoneAfter = 0.5f;

    /// <summary>The templates of the aura and the flash.</summary>
    public static SceneObject? vfxauram, vfxwarpm;

    public float warpDelay;
    public required SceneObject warpTo;

    /// <summary>The latest aura.</summary>
    public SceneObject? vfxaura;

    protected override void OnStart()
    {
        if (!vfxauram.IsAlive())
        {
            (vfxwarpm, vfxauram) = (Templates.Load(RaceTemplates.WarpFlash), Templates.Load(RaceTemplates.WarpAura));
        }
    }

    protected override void Enter(PlayerClass racer)
    {
        Log.Debug("Warp");
        (racer.warp, racer.warpdelay, racer.warpto) = (true, warpDelay * racer.Values.intel / 100, warpTo);
        var hideAt = racer.warpdelay - (HiddenFor / 2);
        racer.warpaura = vfxaura = vfxauram!.Clone(racer.Transform.Position + Warp_AP.Rise);
        vfxaura.Add(new Warp_AP
        {
            player = racer,
            hidewhen = hideAt,
            showwhen = hideAt + HiddenFor,
            killwhen = hideAt + GoneAfter,
        });
    }

    /// <summary>The timer of one aura, which gives way to a flash at both ends while its racer teleports.</summary>
    public sealed class Warp_AP : Component
    {
        internal static readonly Vector3 Rise = new(0, 0.75f, 0);

        private const float Done = -1;

        public PlayerClass? player;

        /// <summary>Seconds until the aura hides, shows again and is removed.</summary>
        public float hidewhen, showwhen, killwhen = 100;

        public bool hide = true;

        protected override void OnFrame()
        {
            if (player is null)
            {
                return;
            }

            if ((killwhen -= Clock.Delta) < 0)
            {
                Owner.Destroy();
                return;
            }

            if ((showwhen -= Clock.Delta) < 0)
            {
                Owner.Scaled(1);
            }

            if (hidewhen != Done && (hidewhen -= Clock.Delta) < 0)
            {
                Owner.Scaled(hide ? 0 : 1, 1);
                hidewhen = Done;
                vfxwarpm!.Clone(player.Transform.Position + Rise);
                vfxwarpm.Clone(player.warpto!.Transform.Position + Rise);
            }

            Transform.Position = player.Transform.Position + Rise;
        }
    }
}
