/*
 * Checks small helpers that share nothing with one another: frame limiters, noise, centimetres on
 * a canvas, stored poses and a cache. Those that depend on frames are called once in each frame of
 * a loop, as a game would call them.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void LimitedActionsRunOnTheirShareOfTheFrames()
    {
        var (everyOther, everyTenth) = (0, 0);
        for (var frame = 0; frame < 20; frame++)
        {
            RunFrames();
            // Called in every frame; the limiter itself decides when to run the action. Twenty
            // frames give 10 and 2 runs.
            Limiter.DoEveryOtherFrame(() => everyOther++);
            Limiter.DoEveryTenFrames(() => everyTenth++);
        }

        Assert.Equal((10, 2), (everyOther, everyTenth));
    }

    [Fact]
    public void NoiseWandersSmoothlyWithinItsDistance()
    {
        var path = new List<float>();
        for (var frame = 0; frame < 300; frame++)
        {
            RunFrames();
            path.Add(Noise.Offset(speed: 1, maxDistance: 3));
        }

        Assert.All(path, offset => Assert.InRange(offset, -3, 3));
        // A spread of at least 1 proves that the noise moves at all, and 6 is the full width from
        // -3 to 3.
        Assert.InRange(path.Max() - path.Min(), 1, 6);
        Assert.All(path.Zip(path.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.3f, 0.3f));
    }

    [Fact]
    public void CentimetresFollowTheCanvassScale()
    {
        var canvas = Canvas.Create("Canvas", 0);
        canvas.Owner.Require<CanvasScaler>().ReferenceResolution = Screen.Size / 2;
        // Applies the changed reference size. At half the screen's size a canvas unit is two
        // pixels, so an inch (2.54 cm) is half the dots per inch.
        canvas.Fit();

        Assert.Equal(Screen.DotsPerInch / 2, Size.CmToCanvasLocalDistance(canvas, 2.54f), 1e-3f);
        Assert.Equal(2.54f, Size.CanvasLocalDistanceToCm(canvas, Screen.DotsPerInch / 2), 1e-3f);
    }

    [Fact]
    public void APresetPutsAPoseBackInTheSpaceItIsAskedFor()
    {
        var child = new SceneObject("child", new SceneObject("parent").At(10, 0).Turned(90)).At(1, 0).Transform;
        var preset = new TransformPreset(child);
        preset.GetGlobal();

        preset.SetLocal();
        // The parent stands at (10, 0) and is turned by 90 degrees, so the child's local (1, 0) is
        // (10, 1) in the world. SetLocal writes those world numbers as local ones; SetGlobal
        // undoes that and gives back (1, 0).
        Near.Equal(new Vector3(10, 1, 0), child.LocalPosition);
        preset.SetGlobal();
        Near.Equal(Vector3.UnitX, child.LocalPosition);
        Near.Equal(Vector3.UnitY, child.Right);
    }

    [Fact]
    public void ACacheKeepsTheFirstValueOfAKey()
    {
        var cache = new CacheDictionary<string, int>();
        Assert.Equal((1, 1), (cache.Get("eggs", 1), cache.Get("eggs", 2)));
    }
}
