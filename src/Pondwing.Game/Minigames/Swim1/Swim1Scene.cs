/*
 * Builds a swimming run in which the view moves on and Swim1System sets obstacles ahead of it.
 * Build lays out the camera, water and obstacle templates, then the system, the player and the
 * buttons. The system finds "Player" and "Obstacle Group" by name when it starts, so both must
 * exist under just these names by then. The buttons act on the Swim1Control that AddPlayer
 * returns.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Swim1;

/// <summary>River Rush: the duck keeps up with the current, over and under logs and crocodiles.</summary>
public sealed class Swim1Scene : IScene
{
    public const float DuckRadius = 0.45f;

    private const float ViewHalfHeight = 4.6f;
    private const float BedY = -3.6f;
    private const float DuckStartX = -4;
    private const float DuckScale = 0.58f;

    /// <summary>Makes a leap last a second and reach two and a half units.</summary>
    private const float DuckMass = 0.75f;

    /// <summary>100 experience a minute, after the scene's multiplier.</summary>
    private const float ScorePerFrame = 0.044f;

    private const float ButtonSize = 150;

    public void Build()
    {
        // Swim1System requires this body on the camera's object and moves the view by setting its
        // velocity.
        Camera.Create(ViewHalfHeight).Owner.Add(new Body { Kind = BodyKind.Kinematic });
        SwampWater.Add(surfaceY: 0, BedY);
        _ = new SceneObject("Water Line1");
        // New obstacles become children of this object, and the system spawns another while it has
        // fewer than five.
        _ = new SceneObject("Obstacle Group");
        Swim1Obstacles.AddTemplates();

        var canvas = MinigameFrame.Add();
        // The view gains 0.05 every second, so after a minute of play it moves at 3.6 + 60 * 0.05
        // = 6.6.
        new SceneObject(SpawnerSystem.ObjectName).Add(new Swim1System
        {
            sceneSpeed = 3.6f,
            increaseSpeed = 0.05f,
            obstacleDistanceMin = 9,
            obstacleDistanceMax = 12,
            chanceSpawnObstacleUnder = 45,
            chanceSpawnCoins = 70,
            exp = ScorePerFrame,
            canvas = canvas,
        });
        AddButtons(canvas, AddPlayer());
    }

    private static Swim1Control AddPlayer()
    {
        var player = new SceneObject("Player").At(DuckStartX, 0).With(
            new Body { FreezeRotation = true, GravityScale = 0, Mass = DuckMass },
            new CircleCollider { Radius = DuckRadius, Friction = 0 });
        MinigameFrame.Duck(player).StandingAt(0, -DuckRadius, DuckScale).Acting(ActingList.swim);
        return player.BubblingBelow(0).Add(new Swim1Control { duckSpeed = 3 });
    }

    private static void AddButtons(SceneObject canvas, Swim1Control control)
    {
        // The insets of 30 and 200 are 170 apart, 20 more than ButtonSize, so the two buttons of a
        // corner don't overlap.
        Add("Left", Icon.Left, Tone.Orange, Alignment.BottomLeft, 30)
            .ActsWhileHeld(control.MoveLeft, control.NoMoveLeft);
        Add("Right", Icon.Right, Tone.Orange, Alignment.BottomLeft, 200)
            .ActsWhileHeld(control.MoveRight, control.NoMoveRight);
        Add("Dive", Icon.Down, Tone.Blue, Alignment.BottomRight, 200).ActsOnPress(control.Dive);
        Add("Jump", Icon.Up, Tone.Green, Alignment.BottomRight, 30).ActsOnPress(control.Jump);

        SceneObject Add(string name, Icon icon, Tone tone, Alignment corner, float inset) =>
            canvas.RoundFace(name, icon, tone, ButtonSize).Pin(corner, inset, 14);
    }
}
