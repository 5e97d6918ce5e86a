/*
 * Exercises the collection, loop and layer helpers on small inputs whose results can be worked out
 * by hand. Tests that involve bad indexes or runaway loops also read Logged, because those helpers
 * report an error there and carry on instead of throwing.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class CollectionTests : EngineTest
{
    [Fact]
    public void AListIsAQueueAndAStack()
    {
        List<int> list = [1, 2, 2, 3];
        // Arguments run left to right: 3 leaves the end, 1 the front, then the first 2. The absent
        // 5 gives 0, and Peek leaves [2].
        Assert.Equal(
            [3, 1, 2, 0, 2], [list.Pop(), list.Dequeue(), list.RemoveAndGet(2), list.RemoveAndGet(5), list.Peek()]);
        // Index 1 is missing at first; the callback enqueues 7 and the lookup then finds it, so
        // nothing is logged.
        Assert.Equal(7, list.TryGet(1, () => list.Enqueue(7)));
        Assert.Empty(Logged);

        Assert.Equal(0, list.RemoveAtAndGet(2));
        Assert.Equal([2, 7], list);
        Assert.Equal([(LogLevel.Error, "Invalid index")], Logged);
    }

    [Fact]
    public void RandomOrdersReachEveryArrangementAndLeaveTheListAlone()
    {
        List<char> letters = ['a', 'b', 'c'];
        // Three letters have 3! = 6 orders and 3 × 2 = 6 ordered pairs.
        Assert.Equal(6, Distinct(() => string.Concat(letters.Shuffle())));
        Assert.Equal(6, Distinct(() => string.Concat(letters.RandomMultiple(2))));
        Assert.Equal(3, Distinct(() => letters.Random()));
        Assert.Equal(1, Distinct(() => letters.Random(seed: 4)));
        Assert.Equal("abc", string.Concat(letters));

        static int Distinct<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Count();
    }

    [Fact]
    public void ADropTableDrawsByWeight()
    {
        var table = new DropTable<char>(('a', 1), ('b', 0), ('c', 3));
        var drawn = Enumerable.Range(0, 2000).Select(_ => table.Roll()).ToList();
        // Weight 3 of 4 predicts 1500 of 2000 draws; 80 either way is about four standard
        // deviations.
        Assert.InRange(drawn.Count(item => item == 'c'), 1420, 1580);
        Assert.DoesNotContain('b', drawn);
    }

    [Fact]
    public void ElementsAreUnpackedInOrder()
    {
        "abcd".Extract(1, out var b, out var c);
        Assert.Equal(('b', 'c'), (b, c));
        Assert.Throws<ArgumentOutOfRangeException>(() => "ab".Extract(out _, out _, out _));
    }

    [Fact]
    public void BoundedLoopsLogOnlyWhenTheyRunOut()
    {
        var passes = 0;
        false.While(() => passes++);
        5.While(() => passes < 2, () => passes++);
        Assert.Equal((2, 0), (passes, Logged.Count));

        // Both loops hit their limits: 2 + 3 + 4 = 9 passes and two errors.
        true.While(() => passes++, 3);
        4.While(() => true, () => passes++);
        Assert.Equal((9, 2), (passes, Logged.Count));
        Assert.Equal("ERROR: the while loop ran over the loop limit (over 3 loops)", Logged[0].Line);
    }

    [Fact]
    public void LayerMasksCombineAndAnUnknownNameIsTheTopBit()
    {
        LayerNames.Define("Water", 4);
        LayerNames.Define("Ducks", 1);
        Assert.Equal(0b10010, LayerExtensions.GetLayerMask(["Water", "Ducks"]));
        // int.MinValue is bit 31 alone, which C# also yields for 1 << -1.
        Assert.Equal(int.MinValue, LayerExtensions.GetLayerMask("Lava"));
    }
}
