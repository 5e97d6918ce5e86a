/*
 * Pins the number, angle, smoothing and curve helpers to values worked out by hand, with emphasis
 * on edge cases: ties, reversed or equal limits, values out of range and vectors too short to have
 * a direction. Most tests are single calls, but smoothing and curves keep state between calls, so
 * the order of lines matters there.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class NumberTests : EngineTest
{
    /// <summary>
    /// 12.5 in steps of 5 is 2.5 steps, which rounds to the even 2 and gives 10.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 2, 2, 3)]
    [InlineData(3.5f, 1, 4, 3, 4)]
    [InlineData(-2.5f, 1, -2, -3, -2)]
    [InlineData(7, 5, 5, 5, 10)]
    [InlineData(12.5f, 5, 10, 10, 15)]
    public void RoundingGoesByStepsAndSendsHalvesToEven(float value, int step, int nearest, int floor, int ceiling)
    {
        Assert.Equal(
            (nearest, floor, ceiling), (value.RoundToInt(step), value.FloorToInt(step), value.CeilToInt(step)));
        Assert.Equal<(float, float, float)>(
            (nearest, floor, ceiling), (value.Round(step), value.Floor(step), value.Ceil(step)));
    }

    [Fact]
    public void RangesHoldTheirEnds()
    {
        Assert.Equal([10, 0, 15], [1.5f.Lerp(0, 10), (-1f).Lerp(0, 10), 1.5f.LerpUnclamped(0, 10)]);
        // With the limits reversed, 5 is below the lower one and becomes 10, while 15 is above the
        // upper one and becomes 0.
        Assert.Equal([10, 0], [5f.Clamp(10, 0), 15f.Clamp(10, 0)]);
        // Equal ends give 0 rather than a division by zero, and reversed ends still work: (2.5 -
        // 10) / (0 - 10) = 0.75.
        Assert.Equal([0, 100, 75], [5.InverseLerp(3, 3), 15.Remap(0, 10, 0, 100), 2.5f.Remap(10, 0, 0, 100)]);
        Assert.Equal([1, 0, 0], [5f.GetSegment(1, 3), 0f.GetSegment(1, 3), 1f.GetSegment(1, 3)]);
        // CeilToClosest wants a strictly greater candidate in any order, so 2 skips itself and
        // takes 3; the tie between 1 and 3 goes to 1.
        Assert.Equal([3, 1], [2f.CeilToClosest(4, 1, 2, 3), 2f.RoundToClosest(1, 3)]);
        Assert.Throws<InvalidOperationException>(() => 3f.CeilToClosest(1, 3));
        Assert.False(Vector2.Zero.IsNear(new Vector2(0.1f, 0)));
        Assert.Equal(new Vector2Int(2, 2), new Vector3(1.5f, 9, 2.5f).ConvertToVector2Int());
    }

    [Fact]
    public void AnglesRunCounterClockwiseFromTheXAxis()
    {
        Assert.Equal(-90, new Vector2(0, -1).ToAngle(), 1e-3f);
        Assert.Equal(270, new Vector3(0, -1, 5).ToAngle(stopNegatives: true), 1e-3f);
        Near.Equal(new Vector2(-2, 1), new Vector2(1, 2).Rotate(90));
        // From 350 to 30 the short way is 40 degrees up, and half of it ends at 370, which is 10.
        Near.Equal(new Vector3(0, 0, 10), 0.5f.LerpAngle(new Vector3(0, 0, 350), new Vector3(0, 0, 30)));
    }

    [Fact]
    public void ASmoothingSlotCarriesItsOwnVelocity()
    {
        var fresh = 0f.SmoothDamp(0, 10, 0.1f);
        Assert.Equal(0.4446f, fresh, 1e-4f);
        Assert.Equal(fresh, 0f.SmoothDamp(98, 10, 0.1f));
        // Slot 0 kept the velocity of its first call, so the same step now goes farther; unused
        // slot 98 matched the fresh result.
        Assert.True(0f.SmoothDamp(0, 10, 0.1f) > fresh);
    }

    [Theory]
    [InlineData(3, 4, 10, 6, 8)]
    [InlineData(0, 0, 10, 0, 0)]
    [InlineData(0.00001f, 0, 10, 0, 0)]
    [InlineData(0.00002f, 0, 10, 10, 0)]
    public void AVectorIsStretchedUnlessItHasNoDirection(float x, float y, float length, float toX, float toY) =>
        Assert.Equal(new Vector3(toX, toY, 0), new Vector3(x, y, 0).WithMagnitude(length));

    [Fact]
    public void ACurveIsMeasuredAgainWhenItsPointsMove()
    {
        var curve = new BezierCurve(new(-1, 0, 0), new(1, 0, 0), Vector3.Zero);
        Assert.Equal(2, curve.length, 1e-4f);

        (curve.startPosition, curve.endPosition) = (new(-2, 0, 0), new(2, 0, 0));
        Near.Equal(new Vector3(1, 0, 0), curve.EvaluateDistance(3));

        curve.anchorPosition = new Vector3(0, 3, 0);
        Assert.Equal(4, curve.GetLength(1), 1e-4f);
        // One chord spans 4. Two chords meet at the curve's midpoint (0, 1.5), and each measures
        // 2.5.
        Assert.Equal(5, curve.GetLength(2), 1e-4f);
    }
}
