/*
 * Checks the search for code that can be compiled before it is needed. NamedCode.In walks the
 * instructions of one method body and yields the members they name, and
 * CompilingAhead.GenericsInUse gathers the closed generic types that the given types use. The
 * nested Sample is the input for both, so its fields, signatures and bodies are chosen for what
 * they name and not for what they compute.
 */
using System.Reflection;
using Pondwing.Desktop;

namespace Pondwing.Tests.Desktop;

public sealed class CompilingAheadTests
{
    [Fact]
    public void EverythingThatABodyNamesIsFoundEvenPastASwitchAndLongNumbers()
    {
        var named = NamedCode.In(typeof(Sample).GetMethod(nameof(Sample.Busy))!).ToList();

        // Each call lies after operands of another size, so a misread length would lose the ones that follow it. The
        // last bytes of both numbers read as the start of a call, which would swallow the call after them.
        Assert.Contains(named, member => member is MethodInfo { Name: nameof(Sample.Mark) } mark
            && mark.GetParameters()[0].ParameterType == typeof(double));
        Assert.Contains(named, member => member is MethodInfo { Name: nameof(Sample.Mark) } mark
            && mark.GetParameters()[0].ParameterType == typeof(long));
        Assert.Contains(named, member => member is MethodInfo { Name: "Select", IsGenericMethod: true } select
            && select.GetGenericArguments().SequenceEqual([typeof(int), typeof(string)]));
        // A constructor has no type arguments of its own, so the closed list type is checked
        // through its declaring type.
        Assert.Contains(named, member => member is ConstructorInfo { DeclaringType: var owner }
            && owner == typeof(List<(int, float)>));
        Assert.Contains(named, member => member is MethodInfo { Name: nameof(Sample.Last) });
    }

    [Fact]
    public void TheGenericTypesThatTheGameNamesAreFoundWithTheirArguments()
    {
        var found = CompilingAhead.GenericsInUse([typeof(Sample)]);

        // The dictionary is named by a field, the comparer by the base class, and the pair by the
        // element type of an array that a method returns.
        Assert.Contains(typeof(Dictionary<string, Sample.Spot>), found);
        Assert.Contains(typeof(Comparer<Sample.Spot>), found);
        Assert.Contains(typeof(KeyValuePair<int, Sample.Spot>), found);
        Assert.DoesNotContain(found, type => type.ContainsGenericParameters);
    }

    private sealed class Sample : Comparer<Sample.Spot>
    {
        private readonly Dictionary<string, Spot> spots = [];

        public static KeyValuePair<int, Spot>[] Pairs(List<Spot> from) => [.. from.Select((spot, i) => KeyValuePair.Create(i, spot))];

        public static int Busy(int choice)
        {
            // Both numbers have the same eight bytes, 40 * 2^32, stored as 00 00 00 00 28 00 00
            // 00. Taken for a four-byte operand, the rest would read as a call (28) whose token
            // ends in the opcode of the real call.
            Mark(8.48798316386e-313);
            Mark(171798691840L);
            // Three neighbouring cases give a switch instruction, whose jump table grows with the
            // number of cases.
            var answer = choice switch
            {
                0 => 3,
                1 => 5,
                2 => 8,
                _ => 13,
            };
            var words = new[] { 1, 2 }.Select(number => number.ToString()).ToList();
            var pairs = new List<(int, float)> { (answer, 0.5f) };
            return Last(words.Count + pairs.Count);
        }

        public static int Last(int value) => value;

        /// <summary>
        /// The two overloads differ in parameter type, so the test can tell which of the calls was
        /// found.
        /// </summary>
        public static void Mark(double value) => _ = value;

        public static void Mark(long value) => _ = value;

        public override int Compare(Spot x, Spot y) => x.X.CompareTo(y.X) + spots.Count;

        public readonly record struct Spot(float X);
    }
}
