namespace Pondwing.Tools.Bots;

/// <summary>
/// A player's hand on the mouse and keys. What it is told to do happens in order, after its reaction time, through the
/// same input as a window's. Positions are screen pixels; <see cref="Sight"/> finds them.
/// </summary>
public sealed class Hand(QueuedInput input, Random dice)
{
    private const int TapFrames = 3;
    private const int DragFrames = 15;

    private readonly Queue<(int Frame, Action Move)> planned = [];
    private readonly HashSet<Key> heldKeys = [];
    private int now;
    private int lastPlanned;

    public Reaction Reaction { get; set; } = Reaction.Instant;

    /// <summary>Something that it was told to do has not happened yet.</summary>
    public bool IsBusy => planned.Count > 0;

    /// <summary>Whether the button will be down once everything planned has happened.</summary>
    public bool IsPressing { get; private set; }

    public void MoveTo(Vector2 position) => React(() => input.MoveMouse(position));

    /// <summary>Holds the mouse button or lets it go. Asking for what is so already does nothing.</summary>
    public void SetPressed(bool pressed)
    {
        if (pressed != IsPressing)
        {
            IsPressing = pressed;
            React(pressed ? input.PressMouse : input.ReleaseMouse);
        }
    }

    /// <summary>Holds a key or lets it go. Asking for what is so already does nothing.</summary>
    public void SetKey(Key key, bool held)
    {
        if (held ? heldKeys.Add(key) : heldKeys.Remove(key))
        {
            React(held ? () => input.PressKey(key) : () => input.ReleaseKey(key));
        }
    }

    public void Tap(Key key, int frames = TapFrames)
    {
        SetKey(key, false);
        React(() => input.PressKey(key));
        Then(frames, () => input.ReleaseKey(key));
    }

    public void Click(Vector2 position) => Click(() => position);

    /// <summary>Clicks where the object is by the time the hand gets there.</summary>
    public void Click(SceneObject target) => Click(() => Sight.OnScreen(target));

    /// <summary>Clicks the object with that name or path, or else the button with that label.</summary>
    public void Click(string nameOrLabel) => Click(Sight.Require(nameOrLabel));

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Grab(() => from);
        for (var frame = 1; frame <= frames; frame++)
        {
            var position = Vector2.Lerp(from, to, (float)frame / frames);
            Then(1, () => input.MoveMouse(position));
        }

        Then(1, input.ReleaseMouse);
    }

    public void Type(string text) => React(() => input.Type(text));

    public void TurnWheel(float notches) => React(() => input.TurnWheel(notches));

    /// <summary>Stays busy for a while, as a player does who is reading.</summary>
    public void Pause(float seconds) => Then(Scalar.Nearest(seconds * Clock.FrameRate), () => { });

    /// <summary>Forgets what was planned and lets go of everything.</summary>
    public void LetGo()
    {
        planned.Clear();
        heldKeys.Clear();
        (IsPressing, lastPlanned) = (false, now);
        input.ReleaseAll();
    }

    /// <summary>Does what is due. Called before every frame.</summary>
    public void Advance()
    {
        while (planned.TryPeek(out var next) && next.Frame <= now)
        {
            planned.Dequeue().Move();
        }

        now++;
    }

    private void Click(Func<Vector2> position)
    {
        Grab(position);
        Then(TapFrames, input.ReleaseMouse);
    }

    private void Grab(Func<Vector2> position)
    {
        SetPressed(false);
        React(() => input.MoveMouse(position()));
        Then(1, input.PressMouse);
    }

    private void React(Action move) => Plan(now + dice.Next(Reaction.Quickest, Reaction.Slowest + 1), move);

    private void Then(int frames, Action move) => Plan(Math.Max(now, lastPlanned) + frames, move);

    private void Plan(int frame, Action move)
    {
        lastPlanned = Math.Max(lastPlanned, frame);
        planned.Enqueue((lastPlanned, move));
    }
}
