/*
 * Checks that mouse callbacks reach colliders and bodies under the pointer, and that blockers in
 * front hide them. The constructor makes the camera through which the pointer is cast, and ClickAt
 * queues a move, press and release and then runs frames. Callbacks write words into heard, whose
 * order is the result; xUnit builds a new instance per case, so that list starts empty.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class MouseEventTests : EngineTest
{
    private const int WallLayer = 3;

    private readonly List<string> heard = [];

    public MouseEventTests() => Camera.Create();

    [Theory]
    [InlineData("collider")]
    [InlineData("3D body")]
    [InlineData("2D body")]
    public void ATargetHearsThePointerComeClickAndGo(string kind)
    {
        var target = new SceneObject("target");
        if (kind == "2D body")
        {
            var body = target.With(new CircleCollider()).Add(new Body { GravityScale = 0 });
            Subscribe(body.OnMouseEnter, body.OnMouseDown, body.OnMouseUpAsAButton, body.OnMouseExit);
        }
        else if (kind == "3D body")
        {
            // The collider sits on a child, so this case passes only if a hit on it is passed up
            // to the body.
            new SceneObject("shape", target).Add<BoxCollider3D>();
            var body = target.Add(new Body3D { IsKinematic = true });
            Subscribe(body.OnMouseEnter, body.OnMouseDown, body.OnMouseUpAsAButton, body.OnMouseExit);
        }
        else
        {
            var ball = target.Add<SphereCollider3D>();
            Subscribe(ball.OnMouseEnter, ball.OnMouseDown, ball.OnMouseUpAsAButton, ball.OnMouseExit);
        }

        // The first corner click misses. The two centre clicks give one enter but two presses and
        // clicks, the last corner click gives only the exit, and the inactive target stays silent.
        ClickAt(Vector2.Zero);
        ClickAt(Screen.Size / 2);
        ClickAt(Screen.Size / 2);
        ClickAt(Vector2.Zero);
        target.Deactivate();
        ClickAt(Screen.Size / 2);
        Assert.Equal(["enter", "down", "click", "down", "click", "exit"], heard);
    }

    /// <summary>
    /// A wall at -3 stands between camera and target, one at 3 behind it. A target on a blocking
    /// layer is itself refused, a mask without the wall's layer ignores it, and a mask with bit 31
    /// set blocks nothing.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 1 << WallLayer, false)]
    [InlineData(3, 0, 1 << WallLayer, true)]
    [InlineData(3, WallLayer, 1 << WallLayer, false)]
    [InlineData(-3, 0, 1 << 5, true)]
    [InlineData(-3, 0, 1 << WallLayer | 1 << 31, true)]
    public void OnlyANearerBlockerHidesATarget(float wallDepth, int targetLayer, int blockers, bool isHit)
    {
        new SceneObject("wall") { Layer = WallLayer }.At(0, 0, wallDepth).Add<BoxCollider3D>();
        var target = new SceneObject("target") { Layer = targetLayer }.Add<SphereCollider3D>();
        ClickAt(Screen.Size / 2);
        Assert.Equal(isHit, MouseEvents.IsColliderHit(target, blockers));
    }

    [Fact]
    public void StayingFiresEveryFrameAndCountsAsHavingEntered()
    {
        var body = new SceneObject("target").With(new BoxCollider3D()).Add(new Body3D { IsKinematic = true });
        body.OnMouseStay(() => heard.Add("stay"));
        body.OnMouseEnter(() => heard.Add("enter"));
        ClickAt(Screen.Size / 2);
        // Two frames give two stays. No "enter" appears, because staying has already marked the
        // pointer as being over the target.
        Assert.Equal(["stay", "stay"], heard);
    }

    [Fact]
    public void APressArmsTheClickUntilAReleaseOverTheTarget()
    {
        var ball = new SceneObject("target").Add<SphereCollider3D>();
        ball.OnMouseDown(() => heard.Add("down"));
        ball.OnMouseUpAsAButton(() => heard.Add("click"));
        var (centre, corner) = (Screen.Size / 2, Vector2.Zero);
        // The first release happens off the target, so the click stays armed. The second press
        // therefore adds no further "down", and its release over the target completes the click.
        var steps = new Action[]
        {
            () => Input.MoveMouse(centre), Input.PressMouse, () => Input.MoveMouse(corner), Input.ReleaseMouse,
            () => Input.MoveMouse(centre), Input.PressMouse, Input.ReleaseMouse,
        };
        foreach (var step in steps)
        {
            step();
            // One frame per step lets each input be seen on its own.
            RunFrames();
        }

        Assert.Equal(["down", "click"], heard);
    }

    private void Subscribe(params Action<Action?, int>[] subscriptions)
    {
        // Words are paired by position, so callers must pass enter, down, click, exit in that
        // order; Zip silently drops a fifth.
        foreach (var (subscribe, name) in subscriptions.Zip(["enter", "down", "click", "exit"]))
        {
            // A method group loses any optional parameter when converted to this delegate type, so
            // the mask must be passed; -1 sets every bit, 31 included.
            subscribe(() => heard.Add(name), -1);
        }
    }

    private void ClickAt(Vector2 position)
    {
        Input.MoveMouse(position);
        Input.PressMouse();
        Input.ReleaseMouse();
        RunFrames(2);
    }
}
