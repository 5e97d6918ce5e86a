using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Raises the view ever faster, and ends the run once the duck has dropped out of it.</summary>
public sealed class Climb3System() : SpawnerSystem(AccessData.Skill.climb, endDelay: 1, Exit.Covered)
{
    private const float HeightPerExperience = 10;
    private const float CameraEasing = 1 / 8f;
    private const float Hurry = 1.4f;

    /// <summary>The speed of both view and duck, and what it gains every second.</summary>
    public float sceneSpeed, increaseSpeed;

    /// <summary>The force of a jump.</summary>
    public float jumpSpeed;

    /// <summary>The share of its speed that the duck keeps in a slow section.</summary>
    public float reduceSpeed;

    /// <summary>In percent, for each piece of canyon.</summary>
    public int chanceSpownCoin;

    /// <summary>Nothing reads it: experience is paid by the unit of height, so the world's scale sets the pace.</summary>
    public float exp;

    /// <summary>The on-screen controls. Nothing reads it.</summary>
    public SceneObject? canvas;

    private Camera cam = null!;
    private Body camRig = null!;
    private SceneObject player = null!;
    private Climb3Control playerCon = null!;
    private float delayIncreaseSpeed = 1;

    protected override float Experience => score / HeightPerExperience;

    protected override void OnStart()
    {
        player = Stage.Require("Player");
        playerCon = player.Require<Climb3Control>();
        cam = CameraFinder.main;
        camRig = cam.Owner.Require<Body>();
    }

    protected override void OnStep()
    {
        HandOver();
        if (CountDownToEnd(Clock.StepDelta))
        {
            return;
        }

        if (!player.IsAlive())
        {
            GameOver();
            Sound.Play(Cue.Fall);
            return;
        }

        var (duck, view) = (player.Transform.Position, camRig.Position);
        score = MathF.Max(duck.Y, 0);
        (playerCon.speed, playerCon.jumpSpeed, playerCon.reduceSpeed) = (sceneSpeed, jumpSpeed, reduceSpeed);
        camRig.Transform.MoveX((duck.X - view.X) * CameraEasing);
        camRig.Velocity = camRig.Velocity with { Y = duck.Y > view.Y ? sceneSpeed * Hurry : sceneSpeed };
        Log.Debug($"player speed = {sceneSpeed}, scene speed = {camRig.Velocity.Y}");
        if (Every.Passed(ref delayIncreaseSpeed, 1, Clock.StepDelta))
        {
            sceneSpeed += increaseSpeed;
        }
    }
}
