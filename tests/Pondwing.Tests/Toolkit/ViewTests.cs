/*
 * Checks what depends on the camera and on the screen's shape: finding the main camera, distances
 * to the edge of the view, the pointer's place in the world, values that vary with the aspect, and
 * camera shakes. Tests set the screen or camera up first, since the expected numbers follow from
 * its size and position. The shake tests compare the camera before, during and after.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class ViewTests : EngineTest
{
    [Fact]
    public void TheCameraIsLookedUpAgainOnceTheCachedOneIsInactiveOrGone()
    {
        Assert.Null(CameraFinder.GetCamera());
        var (first, second) = (Camera.Create(), Camera.Create());
        CameraFinder.UpdateMainCamera(second);
        Assert.Same(second, CameraFinder.main);
        second.Owner.Deactivate();
        Assert.Same(first, CameraFinder.main);

        AddScene("next", () => Camera.Create(7));
        Stage.Load("next");
        RunFrames();
        // The old scene's camera is gone, so the new one must be found. Its size of 7 is half the
        // height.
        Assert.Equal(14, CameraFinder.main.Height());
    }

    [Theory]
    [InlineData(3, 4, 0, true)]
    [InlineData(17, 0, 0, false)]
    [InlineData(-17, 1, 2, false)]
    [InlineData(0, -12, 3, false)]
    [InlineData(20, 13, 5, false)]
    public void DistancesAreToTheNearestEdgeOrCorner(float x, float y, float distance, bool onScreen)
    {
        Screen.Resize(1600, 900);
        // At 16:9 a half height of 9 gives a half width of 16, and centred on x = 1 the view spans
        // -15 to 17. (20, 13) is thus 3 and 4 outside, which makes 5 to the corner, while (17, 0)
        // lies on the edge and counts as off screen.
        Camera.Create(9).Transform.SetPosX(1);
        Assert.Equal(distance, CameraFinder.DistanceFromCameraEdge2d(new Vector3(x, y, 0)), 1e-4f);
        Assert.Equal(onScreen, CameraFinder.PointIsOnScreen(new Vector3(x, y, 0)));
    }

    [Theory]
    [InlineData(null, 10, 5, 0)]
    [InlineData(90f, 10, 20, 10)]
    [InlineData(90f, -15, -5, -15)]
    public void ThePointerIsFoundInTheWorld(float? fieldOfView, float depth, float y, float z)
    {
        Camera.Create().FieldOfView = fieldOfView;
        // The middle of the top edge. For a camera at z = -10 with a 90 degree view, depth is a
        // world z: at 10 the plane is 20 away and y is 20, and at -15 it lies 5 behind and y is
        // -5.
        Input.MoveMouse(new Vector2(960, 1080));
        RunFrames();
        Near.Equal(new Vector3(0, y, z), CameraFinder.GetWorldMousePosition(depth));
    }

    [Theory]
    [InlineData(1080, 1920, true, false, 0)]
    [InlineData(900, 1950, true, false, 1)]
    [InlineData(512, 1000, true, false, 0.5f)]
    [InlineData(1536, 2048, false, true, 0)]
    [InlineData(1000, 1000, false, false, 0)]
    public void ScreensAreToldApartByShape(int width, int height, bool phone, bool tablet, float blend)
    {
        Screen.Resize(width, height);
        Assert.Equal((phone, tablet, false), (Aspect.isPhonePortrait, Aspect.isTabletPortrait, Aspect.isLandscape));
        // The blend runs on width over height, from 0.5625 (9:16) to 0.4615 (900 by 1950). 512 by
        // 1000 is 0.512, halfway between.
        Assert.Equal(blend, Aspect.LerpPortraitPhone(0, 1), 1e-3f);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(1.55f, 25)]
    [InlineData(1.6f, 30)]
    [InlineData(3, 30)]
    public void AnAspectValueBlendsBetweenItsNeighbours(float aspect, float expected)
    {
        var value = new AspectValue
        {
            entries =
            [
                new(AspectValue.Aspect.sixteenTen, 30), new(AspectValue.Aspect.fourThree, 10),
                new(AspectValue.Aspect.threeTwo, 20), new(AspectValue.Aspect.sixteenTen, 99),
            ],
        };
        Assert.Equal(expected, value.Evaluate(aspect), 1e-3f);
    }

    [Theory]
    [InlineData("shake", true, true)]
    [InlineData("daze", false, true)]
    [InlineData("rattle", true, false)]
    public void AShakeRunsWhilePausedAndPutsTheCameraBack(string kind, bool moves, bool turns)
    {
        // A turned camera shows that its own angles are restored and not just set to zero.
        var camera = Camera.Create().Owner.Turned(20).Transform;
        var (position, angles) = (camera.Position, camera.Angles);
        Clock.Scale = 0;
        (kind == "shake" ? CameraShaker.Shake() : kind == "daze" ? CameraShaker.Daze() : CameraShaker.Rattle())
            .SetDuration(2);

        RunSeconds(0.7f);
        Assert.Equal((moves, turns), (camera.Position != position, camera.Angles != angles));
        RunSeconds(1.5f);
        Assert.Equal(position, camera.Position);
        Near.Equal(angles, camera.Angles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShakeCanRideOnAMovingCamera(bool isPlacedEachFrame)
    {
        var camera = Camera.Create().Transform;
        var (x, widest) = (0, 0f);
        Co.DoUntil(() => x == 40, () =>
        {
            // The shake's offset must be gone whenever game code reads the position. Otherwise the
            // variant that adds to the position would pile the offsets up.
            Near.Equal(new Vector3(x++, 0, -10), camera.Position);
            camera.Position = isPlacedEachFrame ? new Vector3(x, 0, -10) : camera.Position + Vector3.UnitX;
        });
        CameraShaker.ShakeLarge().SetAllowCameraMovement(true).Set2D(true);
        for (var frame = 0; frame < 40; frame++)
        {
            RunFrames();
            // Read after the frame, when the offset is on the camera, to prove that the shake does
            // show.
            widest = widest.Max(camera.Position.Y.Abs());
        }

        Assert.InRange(widest, 0.1f, 1.5f);
        Near.Equal(new Vector3(40, 0, -10), camera.Position);
        Near.Equal(Vector3.UnitY, camera.Up);
    }
}
