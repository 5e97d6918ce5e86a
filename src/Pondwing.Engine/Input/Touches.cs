/*
 * Keeps one list of pressed pointers, in order of pressing, that InputSampler brings up to date
 * each frame. BeginFrame must run first, then Apply or CancelAll as events arrive.
 * ChangedThisFrame makes the sampler hold back a finger's further events once it has begun or
 * ended.
 */
using System.Runtime.InteropServices;

namespace Pondwing.Engine.Input;

/// <summary>The fingers on the screen in this frame. A held mouse button counts as one.</summary>
public static class Touches
{
    private static readonly List<Touch> Current = [];

    /// <summary>Oldest first. A finger is still listed in the frame in which it is lifted.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Current);

    internal static bool ChangedThisFrame(long finger) =>
        IndexOf(finger) is var index and >= 0 && Current[index].Phase is TouchPhase.Began or TouchPhase.Ended;

    internal static void BeginFrame()
    {
        // Lifted fingers go before the phases are reset, as the reset would erase the mark that
        // finds them.
        Current.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        SetPhases(TouchPhase.Resting);
    }

    internal static void Apply(InputEvent pointed)
    {
        var index = IndexOf(pointed.Pointer);
        if (index >= 0)
        {
            var before = Current[index];
            var phase = pointed.Kind == InputEventKind.PointerUp ? TouchPhase.Ended : TouchPhase.Moved;
            // Moves within a frame add up: from x 10 to 13 to 18, the delta is 3, then 8.
            var delta = before.Delta + pointed.Position - before.Position;
            Current[index] = new(before.Finger, pointed.Position, delta, phase) { IsCancelled = pointed.IsCancelled };
        }
        else if (pointed.Kind == InputEventKind.PointerDown)
        {
            // Only a press adds a pointer, so a hovering mouse is never listed.
            Current.Add(new Touch(pointed.Pointer, pointed.Position, Vector2.Zero, TouchPhase.Began));
        }
    }

    internal static void CancelAll() => SetPhases(TouchPhase.Ended, isCancelled: true);

    internal static void Reset() => Current.Clear();

    private static void SetPhases(TouchPhase phase, bool isCancelled = false)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(Current))
        {
            touch = touch with { Phase = phase, Delta = Vector2.Zero, IsCancelled = isCancelled };
        }
    }

    /// <summary>
    /// Gives -1 for a finger that is not listed.
    /// </summary>
    private static int IndexOf(long finger)
    {
        var index = Current.Count - 1;
        while (index >= 0 && Current[index].Finger != finger)
        {
            index--;
        }

        return index;
    }
}
