/*
 * Pins the maths helpers to values worked out by hand, or to bounds that must hold from one sample
 * to the next.
 */
namespace Pondwing.Tests.Engine.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// At 0.5 the cubic between the keys gives 0.5 for the rise to 1, less 0.125 times the incoming
    /// slope of 2, hence 0.25.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    public void ACurveFollowsItsSlopesAndIsLevelOutsideItsKeys(float time, float value) =>
        Assert.Equal(value, new Curve(new(0, 0), new(1, 1, InSlope: 2)).Evaluate(time), 5);

    [Fact]
    public void SmoothingKeepsToItsSpeedLimitAndArrivesWithoutOvershooting()
    {
        var (value, velocity) = (0f, 0f);
        for (var frame = 0; frame < 600; frame++)
        {
            var next = Smoothing.Follow(value, 10, ref velocity, 0.2f, maxSpeed: 3, delta: 1 / 60f);
            // A limit of 3 a second allows 0.05 a frame, and the lower bound forbids any step
            // back.
            Assert.InRange(next, value, MathF.Min(10, value + (3 / 60f)));
            value = next;
        }

        Assert.Equal(10, value, 3);
    }

    [Fact]
    public void NoiseIsSmoothAndUsesMostOfItsRange()
    {
        var samples = Enumerable.Range(-2000, 4000).Select(i => Perlin.Noise(i * 0.02f, i * 0.013f)).ToList();
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) < 0.04f));
        Assert.InRange(samples.Max() - samples.Min(), 0.6f, 1);
    }
}
