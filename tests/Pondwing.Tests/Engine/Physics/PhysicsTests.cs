/*
 * Runs the 2D and 3D physics worlds for a set time and compares where bodies end up, and what
 * their objects heard, with numbers worked out by hand. Most tests build a small scene from Floor,
 * Drop and Shape, advance it with RunSeconds or RunFrames, then read positions and the ContactLog
 * through Heard. Sixty steps make a second, which the expected speeds and distances rely on.
 * Colliders are 1 across unless a size or radius is given.
 */
namespace Pondwing.Tests.Engine.Physics;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void ForceMassAndGravityScaleDoNotDependOnTheShape()
    {
        var body = Drop(new BoxCollider { Size = new(7, 3) }).Require<Body>();
        (body.Mass, body.GravityScale) = (2, -2);
        // The force lasts for a single step: 240 / mass 2 / 60 steps a second adds 2 to the speed.
        // Gravity scaled by -2 lifts the body at 19.62 a second, whatever its mass.
        body.AddForce(new(240, 0));

        RunSeconds(1);

        Assert.Equal(2, body.Velocity.X, 0.001f);
        Assert.Equal(2 * 9.81f, body.Velocity.Y, 0.001f);
        Assert.Equal(0, body.AngularVelocity);
    }

    [Theory]
    [InlineData("circle")]
    [InlineData("box")]
    [InlineData("many corners")]
    public void ABodyLandsRestsExactlyAndBothSidesHear(string shape)
    {
        var floor = Floor();
        var faller = Drop(Shape(shape));

        RunSeconds(3);
        Assert.Equal(Vector2.Zero, faller.Require<Body>().Velocity);
        // The floor's top is at 0, so the centre rests half a height above it. The shape with many
        // corners lies on a flat side, at 0.5 times cos 15 degrees = 0.483, which the tolerance
        // lets through.
        Assert.Equal(0.5f, faller.Transform.Position.Y, 0.03f);
        Assert.Equal(1, faller.Require<ContactLog>().Normal.Y, 0.01f);
        Assert.Equal(-1, floor.Require<ContactLog>().Normal.Y, 0.01f);

        faller.Destroy();
        RunFrames(2);
        Assert.Equal(["hit faller", "touch", "part"], Heard(floor));
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, null)]
    [InlineData(BodyKind.Kinematic, null)]
    [InlineData(BodyKind.Kinematic, BodyKind.Static)]
    [InlineData(BodyKind.Kinematic, BodyKind.Kinematic)]
    public void TriggersFireForEveryMovingKindAndReachTheBodyAbove(BodyKind kind, BodyKind? zoneKind)
    {
        var zone = new SceneObject("zone").With(new BoxCollider { IsTrigger = true }, new ContactLog());
        if (zoneKind is { } known)
        {
            zone.Add(new Body { Kind = known });
        }

        // The foot hangs 5 below the mover and so slides along y = 0 from x = -2 to 2, right
        // through the zone. The collider is on the child and the body on the parent, whose log
        // must hear of it all the same.
        var mover = new SceneObject("mover").At(-2, 5)
            .With(new Body { Kind = kind, GravityScale = 0, Velocity = new(4, 0) }, new ContactLog());
        new SceneObject("foot", mover).At(0, -5).Add<CircleCollider>();

        RunSeconds(1);

        Assert.Equal(["enter foot", "stay", "exit"], Heard(zone));
        Assert.Equal(["enter zone", "stay", "exit"], Heard(mover));
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("scale")]
    [InlineData("moved")]
    [InlineData("mirrored")]
    [InlineData("trigger")]
    public void AFloorCanBeTakenAwayInsideTheContactCallback(string how)
    {
        var floor = Floor();
        // The offset makes the floor cover x from 0 to 10 while its object stays at 0. The faller
        // comes down at x = 3, so mirroring at half size swings the floor to between -5 and 0, out
        // from under it.
        floor.Require<BoxCollider>().Offset = new(5, 0);
        var faller = Drop(new CircleCollider()).At(3, 2);
        faller.Require<ContactLog>().OnHit = how switch
        {
            "layers" => () => PhysicsWorld.SetLayersCollide(floor.Layer = 31, 0, collide: false),
            "scale" => () => floor.Scaled(0, 1),
            "moved" => () => floor.At(40, 0),
            "mirrored" => () => floor.Scaled(-0.5f, 1),
            _ => () => floor.Require<Collider>().IsTrigger = true,
        };

        RunSeconds(2);

        // Only the first two words are compared, because a floor that has become a trigger can
        // still be heard afterwards.
        Assert.Equal(["hit floor", "part"], Heard(faller).Take(2));
        Assert.True(faller.Transform.Position.Y < -3);
    }

    [Fact]
    public void AContinuousCloneKeepsItsVelocityAndIsStoppedByThinTerrain()
    {
        var terrain = new SceneObject("hill").Add(new PathTerrain { Points = [new(-9, 0), new(0, 0), new(9, 0)] });
        terrain.Owner.Clone(new Vector3(30, -1, 0));
        var original = Drop(new CircleCollider { Radius = 0.1f }).At(0, 9);
        original.Require<Body>().Continuous = true;
        // A step at this speed covers 1.5, far more than the ball's width of 0.2, so a check at
        // the end of each step would miss the line. From rest the clone would fall less than 0.5
        // in 0.3 seconds, so reaching the terrain at -1 also shows that it took over the velocity.
        original.Require<Body>().Velocity = new(0, -90);
        RunFrames();

        var clone = original.Clone(new Vector3(30, 9, 0));
        original.Require<Body>().Sleep();
        var held = original.Transform.Position;
        RunSeconds(0.3f);

        Assert.Equal(held, original.Transform.Position);
        Assert.Equal(-0.9f, clone.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void JointsHoldUntilTheyOrTheirBodiesGo()
    {
        var door = Drop(new BoxCollider()).At(0, 0).With(new HingeJoint { Anchor = new(-2, 0) });
        var bob = Drop(new CircleCollider()).At(0, -3).With(new DistanceJoint { ConnectedBody = door.Get<Body>() });

        RunSeconds(1);
        Assert.True(door.Transform.Position.Y < -1);
        Assert.Equal(2, Vector3.Distance(door.Transform.Position, new(-2, 0, 0)), 0.05f);
        Assert.Equal(3, Vector3.Distance(door.Transform.Position, bob.Transform.Position), 0.05f);

        door.Destroy();
        RunSeconds(2);
        // While joined, the bob could be no lower than 2 + 3 = 5 below the hinge, so it gets past
        // -12 only by falling free.
        Assert.True(bob.Transform.Position.Y < -12);
    }

    [Fact]
    public void QueriesSeeTransformsAtOnce()
    {
        var notch = new SceneObject("notch") { Layer = 3 }
            .Add(new PolygonCollider { Points = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)] });
        // World x is now 10 - local x, and world y is twice local y. The point (8, 4) is local (2,
        // 2), above the bottom of the notch at 1: inside the bounds but outside the shape. No
        // frame runs before the queries, so they must see the move by themselves.
        notch.Owner.At(10, 0).Scaled(-1, 2);

        Assert.Equal(new Rect(6, 0, 4, 8), notch.Bounds);
        Assert.Null(PhysicsWorld.OverlapPoint(new(8, 4)));
        Assert.Equal(notch, PhysicsWorld.OverlapPoint(new(8, 1)));
        Assert.Equal(new LineHit(notch, new(8, 0), -Vector2.UnitY), PhysicsWorld.LineCast(new(8, -4), new(8, 4)));
        Assert.Null(PhysicsWorld.LineCast(new(8, -4), new(8, 4), layers: 1));
    }

    [Fact]
    public void ThePointerReachesTheFrontColliderAndClicksOnlyWhereItWasPressed()
    {
        Camera.Create();
        var front = new SceneObject("front").At(0, 0, -1).With(new CircleCollider(), new ContactLog());
        var back = new SceneObject("back").With(new BoxCollider(), new ContactLog());
        Input.MoveMouse(Screen.Size / 2);
        RunFrames();
        Assert.Empty(Heard(front)); // It had not started yet.

        // The first round lets go over the collider and clicks; the second lets go elsewhere and
        // gives out instead. The pointer does not leave between the rounds, so over is heard once.
        foreach (var end in (Vector2[])[Screen.Size / 2, Vector2.Zero])
        {
            Input.MoveMouse(Screen.Size / 2);
            Input.PressMouse();
            RunFrames(3);
            Input.MoveMouse(end);
            Input.ReleaseMouse();
            RunFrames(2);
        }

        Assert.Equal(["over", "press", "drag", "click", "release", "press", "drag", "out", "release"], Heard(front));
        Assert.Empty(Heard(back));
    }

    [Fact]
    public void AWaypointMoverKeepsItsSpeedRoundCornersAndPauses()
    {
        var mover = new SceneObject("boss")
            .Add(new WaypointMover { Points = [new(1, 0), new(2, 0), new(2, 9)], Speed = 7 });

        // The mover begins at its first point, so 7 units are 1 along to (2, 0) and 6 up. The
        // paused second adds nothing, and the last one has 7 units for the 3 that are left, so it
        // must stop at the end.
        RunSeconds(1);
        mover.Pause();
        RunSeconds(1);
        Assert.Equal(6, mover.Transform.Position.Y, 0.001f);

        mover.Resume();
        RunSeconds(1);
        Assert.Equal(new Vector3(2, 9, 0), mover.Transform.Position);
    }

    [Fact]
    public void ASphereFallsThroughATriggerOntoABoxAndRaysFindIt()
    {
        new SceneObject("floor").Add(new BoxCollider3D { Size = new(9, 1, 9) });
        new SceneObject("zone").At(0, 3).Add(new SphereCollider3D { IsTrigger = true });
        var ball = new SceneObject("ball").At(0, 5).With(new Body3D(), new SphereCollider3D(), new ContactLog());

        RunSeconds(2);

        Assert.Equal(["enter zone", "exit", "hit floor"], Heard(ball));
        var hits = new RayHit3D[3];
        // The ball rests with its centre at 0.5 + 0.5 = 1, so the ray meets it 9.5 from its start.
        // The downward ray finds zone, ball and floor: triggers count as hits.
        Assert.Equal(1, PhysicsWorld3D.RayCast(new(0, 1, -10), Vector3.UnitZ, hits, 99));
        Assert.Equal(9.5f, hits[0].Distance, 0.01f);
        Assert.Equal(3, PhysicsWorld3D.RayCast(new(0, 9, 0), -Vector3.UnitY, hits, 99));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TriggersAreToldFromLeftToRightAndOnlyWhereSomethingMoves(bool tallWorld)
    {
        // A long wall makes the world wide or tall, which changes the way the overlaps are looked for.
        for (var i = 0; i < 40; i++)
        {
            new SceneObject("wall").At(tallWorld ? 30 : i, tallWorld ? i : 30).Add(new BoxCollider());
        }

        var zones = new[] { 3, 1, 2 }.Select(x => new SceneObject($"zone{x}").At(x, 0)
            .With(new BoxCollider { IsTrigger = true, Size = new(0.5f, 0.5f) }, new ContactLog())).ToList();

        var resting = new SceneObject("resting").At(1.2f, 0).With(new BoxCollider { IsTrigger = true }, new ContactLog());
        // The zones are equally tall, so the mover, 4 wide, reaches all three in one step, and
        // they must come by position, not in the order they were made. The taller resting box is
        // met a little sooner. It overlaps zone1 throughout, yet neither hears of the other, as
        // neither moves.
        var mover = new SceneObject("mover").At(2, 8).With(
            new Body { Kind = BodyKind.Kinematic, Velocity = new(0, -8) }, new BoxCollider { Size = new(4, 1) }, new ContactLog());

        RunSeconds(2);

        Assert.Equal(["enter resting", "enter zone1", "enter zone2", "enter zone3"], Heard(mover).Where(e => e.StartsWith("enter")));
        Assert.Equal(["enter mover", "stay", "exit"], Heard(resting));
        Assert.Equal(Heard(resting), Heard(zones[1]));
    }

    [Theory]
    [InlineData("circle", BodyKind.Kinematic, 0)]
    [InlineData("circle", BodyKind.Dynamic, 0)]
    [InlineData("box", BodyKind.Dynamic, 300)] // The library allocates when it tests a polygon against a segment.
    public void SlidingOverTerrainIsSmoothAndLeavesLittleGarbage(string shape, BodyKind kind, int bytesAStep)
    {
        new SceneObject("hill")
            .Add(new PathTerrain { Points = [.. Enumerable.Range(-2, 99).Select(x => new Vector2(x, 0))] });
        new SceneObject("zone").Add(new BoxCollider { IsTrigger = true, Size = new(99, 2) });
        var slider = new SceneObject("slider").At(0, 1).With(Shape(shape));
        slider.Require<Collider>().Friction = 0;
        slider.Add(new Body { Velocity = new(5, 0), Kind = kind });
        // The warm-up takes the slider to x = 15 and lets storage that is reused grow before
        // allocations are counted.
        RunSeconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 180; step++)
        {
            PhysicsWorld.Step();
        }

        // The division is between whole numbers, so a limit of 0 still passes a total below 180
        // bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 180, 0, bytesAStep);
        // Six seconds at 5 a second; catching on a joint between two segments would leave the
        // slider short of 30.
        Assert.Equal(30, slider.Transform.Position.X, 0.1f);
    }

    /// <summary>
    /// The corners start at heading 15 and lie 30 apart, which puts a flat side, not a corner, at
    /// the bottom.
    /// </summary>
    private static Collider Shape(string name) => name switch
    {
        "circle" => new CircleCollider(),
        "box" => new BoxCollider(),
        _ => new PolygonCollider
        {
            Points = [.. Enumerable.Range(0, 12).Select(i => Vectors.FromHeading(15 + (30 * i)) / 2)],
        },
    };

    private static List<string> Heard(SceneObject listener) => listener.Require<ContactLog>().Heard;

    private static SceneObject Floor() =>
        new SceneObject("floor").At(0, -0.5f).With(new BoxCollider { Size = new(10, 1) }, new ContactLog());

    private static SceneObject Drop(Collider shape) =>
        new SceneObject("faller").At(0, 2).With(new Body(), shape, new ContactLog());
}
