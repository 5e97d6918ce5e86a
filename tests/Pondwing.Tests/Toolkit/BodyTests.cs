/*
 * Checks how physics bodies move and report contacts by placing colliders in a scene, stepping
 * frames and reading the outcome. The two drop tests register callbacks that pass a word to Hear,
 * let a body fall through a gate onto a floor, then push it up again. The flat and the spatial
 * version must leave the same sequence in heard. Callbacks have to be registered before the frames
 * run, or the early events are missed.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class BodyTests : EngineTest
{
    private static readonly string[] DropThroughAGateOntoAFloor =
        ["gate", "gate again", "in gate", "past gate", "landed", "resting", "left"];

    private readonly List<string> heard = [];

    /// <summary>
    /// A target of 50/60 within one 1/60 frame needs an acceleration of 50; the limit of 10 cuts
    /// the gain to 10/60. In the paused row a division by a zero time step would give NaN.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 10)]
    [InlineData(-50, 1, -10)]
    [InlineData(5, 1, 5)]
    [InlineData(0, 0, 0)]
    public void AccelerationIsLimitedAndNothingWhilePaused(float needed, float timeScale, float applied)
    {
        var body = new SceneObject("ball").With(new CircleCollider()).Add(new Body { GravityScale = 0 });
        body.SetVelocityY(2);
        Clock.Scale = timeScale;
        body.AccelerateXTo(needed / 60, 10);
        // The scale is restored before the frame so that only the acceleration call sees the
        // pause.
        Clock.Scale = 1;
        RunFrames();
        Near.Equal(new Vector2(applied / 60, 2), body.Velocity);
    }

    [Fact]
    public void BodiesAreMovedAlongOneAxis()
    {
        var flat = new SceneObject("flat").At(1, 2).Add(new Body { Kind = BodyKind.Kinematic });
        var solid = new SceneObject("solid").At(1, 2, 3).Add(new Body3D { IsKinematic = true });
        flat.MoveX(3);
        solid.SetPosZ(7);
        RunFrames(2);
        Near.Equal(new Vector2(4, 2), flat.Position);
        Near.Equal(new Vector3(1, 2, 7), solid.Position);
    }

    [Fact]
    public void FlatContactsReachTheirCallbacks()
    {
        new SceneObject("gate").At(0, 3).Add(new BoxCollider { IsTrigger = true });
        new SceneObject("floor").Add(new BoxCollider { Size = new Vector2(10, 1) });
        var body = new SceneObject("crate").At(0.5f, 5).With(new BoxCollider()).Add<Body>();
        var (point, normal) = (Vector2.Zero, Vector2.Zero);
        body.OnTriggerEnter2D(_ => Hear("gate"));
        body.Owner.OnTriggerEnter2D(_ => Hear("gate again"));
        body.OnTriggerStay2D(_ => Hear("in gate"));
        body.OnTriggerExit2D(_ => Hear("past gate"));
        // The expected words hold both gate entries but no "replaced": a second collision callback
        // displaces the first, even when set through the owner.
        body.OnCollisionEnter2D(_ => Hear("replaced"));
        body.Owner.OnCollisionEnter2D(_ => Hear("landed"));
        // The crate spans x from 0 to 1 and the floor's top is at 0.5, so the averaged contact is
        // (0.5, 0.5) with an upward normal.
        body.OnCollisionStay2D(contact =>
        {
            Hear("resting");
            (point, normal) = (contact.Points.Average(), contact.Points.AverageNormal());
        });
        body.OnCollisionExit2D(_ => Hear("left"));

        RunSeconds(2);
        Assert.True(point.IsNear(new Vector2(0.5f)) && normal.IsNear(Vector2.UnitY), $"{point} {normal}");
        body.SetVelocityY(3);
        RunFrames(10);
        Assert.Equal(DropThroughAGateOntoAFloor, heard);
    }

    [Fact]
    public void ContactsInSpaceReachTheirCallbacks()
    {
        new SceneObject("gate").At(0, 3).Add(new BoxCollider3D { IsTrigger = true });
        new SceneObject("floor").Add<BoxCollider3D>();
        var body = new SceneObject("ball").At(0, 5).With(new SphereCollider3D()).Add<Body3D>();
        body.OnTriggerEnter(_ => Hear("gate"));
        body.Owner.OnTriggerEnter(_ => Hear("gate again"));
        body.OnTriggerStay(_ => Hear("in gate"));
        body.OnTriggerExit(_ => Hear("past gate"));
        body.OnCollisionEnter(_ => Hear("replaced"));
        body.Owner.OnCollisionEnter(_ => Hear("landed"));
        body.OnCollisionStay(_ => Hear("resting"));
        body.OnCollisionExit(_ => Hear("left"));

        RunSeconds(2);
        body.SetVelocityY(3);
        RunFrames(10);
        Assert.Equal(DropThroughAGateOntoAFloor, heard);
    }

    private void Hear(string news)
    {
        // Stay callbacks repeat, so a run of one word is kept once. On an empty list LastOrDefault
        // gives null, which lets the first word in.
        if (heard.LastOrDefault() != news)
        {
            heard.Add(news);
        }
    }
}
