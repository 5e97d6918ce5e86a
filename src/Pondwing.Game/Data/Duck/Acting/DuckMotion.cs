namespace Pondwing.Game.Data;

/// <summary>A duck's poses over time, from which an animation clip is made.</summary>
internal sealed record DuckMotion(IReadOnlyList<(float Time, DuckPose Pose)> Keys)
{
    private const int KeysPerCycle = 32;

    public DuckPose First => Keys[0].Pose;

    /// <summary>A move that eases through a few poses.</summary>
    public static DuckMotion Through(params (float Time, DuckPose Pose)[] keys) => new(keys);

    /// <summary>A move that ends where it began: the pose for each phase from 0 to 1.</summary>
    public static DuckMotion Cycle(float seconds, Func<float, DuckPose> poseAt) => new(
    [
        .. Enumerable.Range(0, KeysPerCycle + 1)
            .Select(key => key / (float)KeysPerCycle)
            .Select(phase => (phase * seconds, poseAt(phase))),
    ]);

    /// <summary>
    /// Swings between -1 and 1 once as the phase goes from 0 to 1; a lag makes a part follow through.
    /// </summary>
    public static float Swing(float phase, float lag = 0) => MathF.Sin((phase - lag) * MathF.Tau);

    /// <summary>Rises from 0 to 1 and drops back, with the sharp landing of a hop.</summary>
    public static float Hop(float phase) => MathF.Abs(MathF.Sin(phase * MathF.PI));
}
