namespace Pondwing.Engine.Maths;

/// <summary>Everyday arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another; the progress is held to 0..1.</summary>
    public static float Blend(float from, float to, float progress) => from + ((to - from) * Clamp01(progress));

    /// <summary>How far a value lies from one bound to the other, held to 0..1; 0 for equal bounds.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Moves towards a target by at most a step, without overshooting.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The remainder from 0 up to a length, also of a negative value.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
