using Pondwing.Desktop;

namespace Pondwing.Tests.Desktop;

public sealed class WindowTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 1080)]
    [InlineData(2000, 540, 520, 540, 0, 0)]
    [InlineData(960, 1000, 960, 230, 1920, 1080)]
    public void APointOfTheWindowIsFoundOnTheScreenBetweenTheBars(
        int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.ToScreen(new(x, y), new(width, height)));

    [Theory]
    [InlineData(144, 600, 1)]
    [InlineData(60, 600, 1)]
    [InlineData(30, 600, 2)]
    [InlineData(6, 300, 5)]
    public void TheGameKeepsItsPaceOnAnyMonitorUntilItCannotCatchUp(int drawingsASecond, int expected, int mostAtOnce)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        var counts = new List<int>();
        for (var refresh = 0; refresh < 10 * drawingsASecond; refresh++)
        {
            var now = TimeSpan.FromSeconds(((double)refresh / drawingsASecond) + (jitter.NextDouble() * 0.003));
            if (pacer.TimeToNextFrame(now) == TimeSpan.Zero)
            {
                counts.Add(pacer.TakeDueFrames(now, TimeSpan.FromSeconds(1.0 / 60)));
            }
        }

        Assert.InRange(counts.Sum(), expected - 5, expected);
        Assert.Equal(mostAtOnce, counts.Max());
    }
}
