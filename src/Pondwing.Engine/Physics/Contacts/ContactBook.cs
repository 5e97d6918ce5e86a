using System.Runtime.InteropServices;

namespace Pondwing.Engine.Physics;

/// <summary>
/// Turns the pairs that touch in each step into enter, stay and exit. They are told only after the step, and in the
/// order they were found, so that a callback may do anything and a run repeats exactly.
/// </summary>
internal sealed class ContactBook<T>(Action<ContactPhase, T> tell)
{
    private Page now = new();
    private Page before = new();

    /// <summary>The record of a pair that touches in this step; the first mention makes it.</summary>
    public ref T Note(Component first, Component second, T record)
    {
        var pair = (first.Serial, second.Serial);
        if (now.Places.TryAdd(pair, now.Entries.Count))
        {
            now.Entries.Add((pair, record));
        }

        return ref CollectionsMarshal.AsSpan(now.Entries)[now.Places[pair]].Record;
    }

    public void Deliver()
    {
        // Exits first: what leaves one zone and enters the next in one step must end up in the next.
        foreach (var (pair, record) in before.Entries)
        {
            if (!now.Places.ContainsKey(pair))
            {
                tell(ContactPhase.Exit, record);
            }
        }

        foreach (var (pair, record) in now.Entries)
        {
            tell(before.Places.ContainsKey(pair) ? ContactPhase.Stay : ContactPhase.Enter, record);
        }

        (now, before) = (before, now);
        now.Places.Clear();
        now.Entries.Clear();
    }

    private sealed class Page
    {
        public Dictionary<(long, long), int> Places { get; } = [];

        public List<((long, long) Pair, T Record)> Entries { get; } = [];
    }
}
