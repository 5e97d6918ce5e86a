using Pondwing.Tools.Benchmark;

namespace Pondwing.Tests;

public sealed class BenchBudgetTests
{
    [Theory]
    // The frames go with the bare frame, drawn at the pace the budgets were set at, slower or faster.
    [InlineData("frame p50 ms", 5, 8, true)]
    [InlineData("frame p50 ms", 5, 8.05, false)]
    [InlineData("frame p50 ms", 7.3, 11.65, true)]
    [InlineData("frame p50 ms", 7.3, 11.7, false)]
    [InlineData("frame p50 ms", 3, 4.8, true)]
    [InlineData("frame p50 ms", 3, 5, false)]
    [InlineData("frame p99 ms", 7.3, 23.3, true)]
    [InlineData("frame p99 ms", 7.3, 23.4, false)]
    [InlineData("frame p99 ms", 3, 9.6, true)]
    [InlineData("frame p99 ms", 3, 9.7, false)]
    // The rest stand as they are, however the bare frame went.
    [InlineData("logic p99 ms", 7.3, 1, true)]
    [InlineData("logic p99 ms", 7.3, 1.05, false)]
    [InlineData("load ms", 7.3, 200, true)]
    [InlineData("load ms", 7.3, 201, false)]
    [InlineData("load ms", 3, 200, true)]
    [InlineData("bytes a frame", 7.3, 2048, true)]
    [InlineData("bytes a frame", 7.3, 2049, false)]
    public void AFigureIsJudgedAgainstItsBudget(string name, double bareFrame, double figure, bool holds)
    {
        var budget = Budget.OfScenes.Single(budget => budget.Name == name);
        var scene = new SceneTimings("town1", figure, figure, figure, figure, figure);

        Assert.Equal(holds, budget.Holds(scene, bareFrame));
    }
}
