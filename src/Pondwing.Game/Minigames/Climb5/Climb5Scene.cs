/*
 * Builds the cliff, the duck, a snowball template and the controls, and hands the parts to
 * Climb5System, which runs the descent. The system clones the template for each throw and adds
 * Climb5Obstacle to the clone, so the template itself does not fly.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Climb2;
using Pondwing.Game.Minigames.Climbing;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb5;

/// <summary>Long Way Down: sliding down an endless cliff, climbing out of the way of the snowballs.</summary>
public sealed class Climb5Scene : IScene
{
    public const string ClimbButton = "Button Climb";

    private const float ViewHalfHeight = 4.5f;
    private const float DuckScale = 0.6f;
    private const float SnowballScale = 0.55f, SnowballRadius = 0.42f;
    private const float ButtonSize = 190;
    private const int SnowballOrder = 30;

    public void Build()
    {
        var camera = Glacier.Outdoors(ViewHalfHeight, -6);
        camera.Owner.Add(new GetSizeMinigameCamera());
        new SceneObject("Terrain").Add(new Climb5Terrain { cliffPref = Climb2Pieces.Cliff() });

        // Snowballs recognise the duck by this object's name. Zero gravity means it still holds
        // the cliff; a hit sets gravity to 1, which the system reads as knocked off.
        var player = new SceneObject(SetNames.PlayerTag).Tagged(SetNames.PlayerTag).At(Climb2Pieces.DuckX, 0).With(
            new Body { GravityScale = 0, FreezeRotation = true }, new BoxCollider { Size = new Vector2(0.7f, 1.1f) });
        // The picture must be a child of the body, where a snowball looks for it to play the fall.
        // It starts in the sliding pose because Hold changes the pose only when the hold changes.
        var duck = MinigameFrame.Duck(player).Scaled(DuckScale).Acting(ActingList.climbRope_down);

        var snowball = new SceneObject("Snowball").At(0, -80).With(
            new CircleCollider { Radius = SnowballRadius, IsTrigger = true }, Snow.Trail(SnowballOrder - 1));
        // Scale and spin apply to the picture alone, so the collider keeps its radius of 0.42.
        Pictures.Create(Glacier.Art + "snowball", SnowballOrder, snowball).Scaled(SnowballScale)
            .With(new Sway { Spin = -360 });

        var canvas = MinigameFrame.Add(coins: false);
        // The interval loses 0.006 each second, so after 100 seconds throws come 2 seconds apart
        // instead of 2.6.
        var system = new SceneObject(SpawnerSystem.ObjectName).Add(new Climb5System
        {
            climbUpSpeed = 0.025f,
            climbDownSpeed = 0.009f,
            timeSpawnObstacle = 2.6f,
            reduceTimeSpawn = 0.006f,
            player = player,
            duck = duck,
            obstaclePref = snowball,
        });
        var button = canvas.RoundFace(ClimbButton, Icon.Up, Tone.Green, ButtonSize)
            .Pin(Alignment.BottomRight, 50, 90).ActsWhileHeld(() => system.Hold(true), () => system.Hold(false));

        // On a strip of its own, since platforms and snowballs pass behind it.
        button.Pill("Label", 176, 56).At(0, -(ButtonSize / 2) - 32).Caption("Text", "CLIMB", 140, 44, size: 26);
    }
}
