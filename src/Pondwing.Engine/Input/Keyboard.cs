namespace Pondwing.Engine.Input;

/// <summary>The keys as they are in this frame.</summary>
public static class Keyboard
{
    private const float AxisSpeed = 3;

    // One bit for each key.
    private static UInt128 held;
    private static UInt128 down;
    private static UInt128 up;
    private static UInt128 struck;

    public static bool AnyWentDown => down != 0;

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>The arrows, or A, D, S and W, as -1, 0 or 1 on each axis.</summary>
    public static Vector2 Direction => new(
        Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    /// <summary>The horizontal and vertical axes: <see cref="Direction"/>, eased in and out over a third of a second.</summary>
    public static Vector2 Axes { get; private set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (down & Bit(key)) != 0;

    public static bool WentUp(Key key) => (up & Bit(key)) != 0;

    /// <summary>The key went down, or repeated because it is held, as keys do while editing text.</summary>
    public static bool WasStruck(Key key) => (struck & Bit(key)) != 0;

    internal static bool ChangedThisFrame(Key key) => ((down | up) & Bit(key)) != 0;

    internal static void BeginFrame() => (down, up, struck, Typed) = (0, 0, 0, "");

    internal static void Press(Key key)
    {
        down |= Bit(key) & ~held;
        struck |= Bit(key);
        held |= Bit(key);
    }

    internal static void Release(Key key)
    {
        up |= Bit(key) & held;
        held &= ~Bit(key);
    }

    internal static void ReleaseAll() => (up, held) = (up | held, 0);

    internal static void AdvanceAxes() => Axes = new Vector2(Ease(Axes.X, Direction.X), Ease(Axes.Y, Direction.Y));

    internal static void Reset()
    {
        BeginFrame();
        (held, Axes) = (0, Vector2.Zero);
    }

    private static UInt128 Bit(Key key) => UInt128.One << (int)key;

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    // Reversing starts from rest rather than easing back through it.
    private static float Ease(float axis, float target) =>
        Scalar.Approach(axis * target < 0 ? 0 : axis, target, AxisSpeed * Clock.UnscaledDelta);
}
