namespace Pondwing.Game.Minigames.Jump3;

public sealed partial class Jump3Control
{
    /// <summary>One trick: take off facing one angle, turn one way in the air, land facing another angle.</summary>
    public sealed class Task
    {
        public static readonly IReadOnlyList<int> Angles = [0, 90, 180, 270];

        /// <summary>In degrees, anticlockwise from upright; never equal.</summary>
        public int startAngle, endAngle;

        /// <summary>The spin wanted in the air: 1 anticlockwise, -1 clockwise.</summary>
        public int direction = 1;

        public Task() => RandomiseTask();

        public void RandomiseTask()
        {
            List<int> left = [.. Angles];
            startAngle = left[Rng.Range(0, left.Count)];
            left.Remove(startAngle);
            endAngle = left[Rng.Range(0, left.Count)];
            direction = Rng.Value > 0.5f ? 1 : -1;
        }
    }
}
