namespace Pondwing.Game.Minigames.miniGameDuckFlyFour;

/// <summary>Sky Slalom's duck: it makes for the point where the pointer was last held, and scores by lasting.</summary>
public sealed class Fly4Player : Component
{
    public const string ObjectName = "Character";

    private const float LowestHeld = -2.5f;
    private const float Ease = 1 / 8f;

    /// <summary>The picture's tilt in degrees for each unit that it has yet to climb, and its most.</summary>
    private const float TiltPerUnit = 16, SteepestTilt = 35;

    public bool isOver;
    public float score, totalScore;

    /// <summary>The score for each frame.</summary>
    public float scoreIncreaseRate = 5;

    /// <summary>Nothing reads it: the duck eases toward the pointer instead.</summary>
    public float flySpeed = 3;

    /// <summary>The duck's body, "Character": this object.</summary>
    private SceneObject player = null!;

    private Transform duck = null!;
    private Body rig = null!;
    private Vector2 desPos;
    private bool down;

    public void Down() => down = true;

    public void Up() => down = false;

    protected override void OnCreate()
    {
        (player, duck) = (Owner, Stage.Require("DuckMaster").Transform);
        rig = player.Require<Body>();
        desPos = Transform.Position.XY;
    }

    protected override void OnFrame()
    {
        if (!isOver && Clock.Delta > 0)
        {
            Fly();
            totalScore = score += scoreIncreaseRate;
            MinigameInformationUI.Show(score);
        }

        duck.SetPos(rig.Position);
        duck.SetRotation(Math.Clamp((desPos.Y - rig.Position.Y) * TiltPerUnit, -SteepestTilt, SteepestTilt));
    }

    private void Fly()
    {
        if (down)
        {
            // A drag may leave the window, and would take the duck over the top of every obstacle.
            var camera = Camera.Main!;
            desPos = Vector2.Clamp(camera.GetWorldMousePosition().XY, camera.View.Min, camera.View.Max);
            if (rig.Position.Y < LowestHeld)
            {
                rig.Position = rig.Position.SetY(LowestHeld);
            }
        }

        rig.MoveTo(Vector2.Lerp(rig.Position, desPos, Ease));
    }
}
