using Pondwing.Game.Minigames.Climbing;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Climb4;

/// <summary>
/// Climbs steadily and hops from lane to lane. Each hop turns the duck, so that it always faces the pole it holds.
/// </summary>
public sealed class PlayerController() : PlayerController<miniGameDuckClimbFour>(pictureLift: 0.295f)
{
    public const string ObjectName = "Character";

    private const int StartLane = 1;
    private const float CheckBarAbove = 18;

    /// <summary>The x of each lane, from the left.</summary>
    public float pos1, pos2, pos3, pos4;

    /// <summary>The same by lane, once the duck has started.</summary>
    public float[] lanePos = [];

    /// <summary>The lane that the duck is in or heading for, counted from 0.</summary>
    public int lane = StartLane;

    public bool isMoving, isGameOver;

    /// <summary>The duck is in or heading for the first lane, the second and so on; one of them alone is true.</summary>
    public bool isPos1 => lane == 0;

    /// <inheritdoc cref="isPos1"/>
    public bool isPos2 => lane == 1;

    /// <inheritdoc cref="isPos1"/>
    public bool isPos3 => lane == 2;

    /// <inheritdoc cref="isPos1"/>
    public bool isPos4 => lane == 3;

    /// <summary>Carried and not read: the lanes alone place the duck.</summary>
    public float xPos;

    /// <summary>The body's collider, and the camera that rises with the duck.</summary>
    public Collider coll = null!;

    /// <inheritdoc cref="coll"/>
    public CameraController<miniGameDuckClimbFour>? cam;

    /// <summary>The frames that a hop takes.</summary>
    public float switchTime = 15;

    public float climbSpeed, startY;

    /// <summary>The score, and what each frame adds to it.</summary>
    public float score, scoreRate = 0.01f;

    private float countTime, desXPos, curXPos;

    protected override float? CheckBarLead => CheckBarAbove;

    /// <summary>-1 or 1 as an arrow key, or the pointer on that half of the screen, goes down.</summary>
    private static int Request =>
        Keyboard.WentDown(Key.Left) ? -1
        : Keyboard.WentDown(Key.Right) ? 1
        : Mouse.WentDown ? MathF.Sign(Mouse.Position.X - (Screen.Width / 2f))
        : 0;

    protected override void OnStart()
    {
        rigid2D.GravityScale = 0;
        (coll, cam) = (Owner.Require<Collider>(), Camera.Main?.Owner.Get<CameraController<miniGameDuckClimbFour>>());
        lanePos = [pos1, pos2, pos3, pos4];
        curXPos = lanePos[lane];
        Transform.Position = new Vector3(curXPos, startY, 0);
        PlacePicture();
        MobileControls.ShowControls(MobileControls.Type.leftRight);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
        {
            return;
        }

        if (isMoving)
        {
            EaseAcross();
        }
        else if (!isGameOver && Request != 0)
        {
            HeadFor(Math.Clamp(lane + Request, 0, lanePos.Length - 1));
            return;
        }

        Transform.SetPosX(curXPos);
        PlacePicture();
        rigid2D.Velocity = new Vector2(0, climbSpeed);
        score += scoreRate;
        MinigameInformationUI.Show(score);
        PlaceCheckBar();
    }

    private void HeadFor(int next)
    {
        if (next != lane)
        {
            Flip();
            Sound.Play(Cue.Jump, volume: 0.6f, pitch: 0.9f + (next * 0.08f));
            Snow.Burst(Transform.Position.XY, scale: 0.7f);
        }

        (lane, desXPos, isMoving) = (next, lanePos[next], true);
    }

    private void EaseAcross()
    {
        if (countTime < switchTime)
        {
            curXPos += (desXPos - Transform.Position.X) / switchTime;
            countTime++;
        }
        else
        {
            (curXPos, countTime, isMoving) = (desXPos, 0, false);
        }
    }
}
