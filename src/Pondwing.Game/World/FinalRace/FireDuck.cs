using Velk;

namespace Pondwing.Game.World;

/// <summary>The rival of the final race. It flies along its waypoints, and hurries the further it is behind.</summary>
public sealed class FireDuck : Component
{
    private const float OutOfViewSpeed = 6;
    private const float BehindSpeed = 5;
    private const float AheadSpeed = 4;
    private const float BobHeight = 0.25f;
    private const float BobRate = 3;

    /// <summary>The parent of the waypoints.</summary>
    public required Transform path;

    /// <summary>The speed that it wants.</summary>
    public float speed;

    /// <summary>The speed that it has.</summary>
    public float _speed;

    /// <summary>The waypoint that it approaches.</summary>
    public int targetId = 1;

    public bool finished, started;

    /// <summary>The point that travels along the path, and that the picture follows.</summary>
    public Vector3 targetPosition;

    public Vector3 GetPoint(int id) => path.Owner.Children[id].Transform.Position;

    public void Win()
    {
        finished = true;
        Stage.FindComponent<FinalRaceDuck>()?.Die(FinalRaceDuck.DefeatSeconds, Defeat.Beaten);
    }

    protected override void OnStart()
    {
        Transform.Position = targetPosition = GetPoint(0);
        Delayer.DoAfterDelay(FinalRaceDuck.StartDelay, () => started = true);
    }

    protected override void OnStep()
    {
        var bob = new Vector3(0, BobHeight * MathF.Sin(BobRate * Clock.TimeSinceLoad), 0);
        Transform.Position = Vector3.Lerp(Transform.Position, targetPosition + bob, 0.5f);
        if (finished || !started)
        {
            return;
        }

        var (x, camera) = (Transform.Position.X, CameraFinder.main);
        speed = x < camera.Left() ? OutOfViewSpeed
            : x > camera.Transform.Position.X - FinalRaceCamera.Lead ? AheadSpeed
            : BehindSpeed;
        _speed += (speed - _speed).Sign() * Clock.StepDelta;

        var (point, stride) = (GetPoint(targetId), _speed * Clock.StepDelta);
        if (Vector3.Distance(targetPosition, point) < stride)
        {
            targetPosition = point;
            targetId++;
        }
        else
        {
            targetPosition += (point - targetPosition).Direction() * stride;
        }

        if (targetId == path.Owner.Children.Count || x > FinalRaceDuck.FinishX)
        {
            Win();
        }
    }
}
