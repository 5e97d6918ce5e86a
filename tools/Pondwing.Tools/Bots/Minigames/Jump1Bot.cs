using Pondwing.Game.Minigames.Jump1;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Keeps to the highest column that it can climb to and that nothing is coming down on, and takes a coin on the way
/// when it is safe. Now and then it is slow to notice a sign.
/// </summary>
/// <param name="slip">The chance of noticing a new box late.</param>
public sealed class Jump1Bot(float slip = 0.1f) : MinigameBot
{
    /// <summary>What the bot trusts a jump to climb: a little more than the three boxes that a column may stand above its neighbours.</summary>
    private const float SafeRise = 3.3f;

    /// <summary>What the bot holds against a column that it could not climb out of.</summary>
    private const float WellCost = 4;

    /// <summary>A coin is worth this much height to stand under.</summary>
    private const float CoinWorth = 2.5f;

    private const float NearEnough = 0.06f;

    /// <summary>How far above the view's bottom the bot keeps its feet: the view may still climb a little.</summary>
    private const float KeptAboveBottom = 1.5f;

    /// <summary>How far above a box's top the duck's feet should be before it moves over.</summary>
    private const float ClearRise = 0.3f;
    private const float LateSeconds = 0.45f;

    private readonly HashSet<Jump1Box> seen = [];

    protected override void Play()
    {
        if (Stage.Find(Jump1Control.PlayerName)?.Get<Jump1Control>() is not { } duck || Hand.IsBusy)
        {
            return;
        }

        var boxes = Stage.FindComponents<Jump1Box>();
        if (boxes.Any(box => seen.Add(box)) && Chance(slip))
        {
            Hand.Pause(LateSeconds);
            return;
        }

        var heights = Heights(boxes);
        var threatened = Threatened(boxes, heights);
        // Where the duck will be once the hand has done what it is told now. What it is pressed against stops it.
        var at = duck.Transform.Position;
        float ahead = at.X + (duck.Owner.Require<Body>().Velocity.X * Reaction.Seconds);
        int here = Nearest(at.X);
        var reach = Reachable(here, heights, threatened);
        var coinColumns = FallingCoins(heights);
        int goal = reach.Where(column => !threatened[column])
            .DefaultIfEmpty(here)
            .MaxBy(column => heights[column] + (coinColumns.Contains(column) ? CoinWorth : 0)
                - (IsWell(column, heights) ? WellCost : 0) - (0.05f * Math.Abs(column - here)));

        // One column at a time, by taps as long as the way: a held key would carry the duck on for its reaction.
        int way = Math.Sign(goal - here);
        int next = here + way;
        float run = Jump1Pieces.ColumnX(way == 0 ? here : next) - at.X;
        if (MathF.Abs(run) < NearEnough || !duck.CanJump)
        {
            return;
        }

        float rise = heights[next] - (at.Y - Jump1Scene.DuckRadius);
        if (way != 0 && rise > 0)
        {
            Hand.Tap(Key.Up);
            Hand.Pause(SecondsToRise(rise + ClearRise) - Reaction.Seconds);
        }

        Hand.Tap(run < 0 ? Key.Left : Key.Right, Math.Max(1, Scalar.Nearest(MathF.Abs(run) / Jump1Scene.RunSpeed * Clock.FrameRate)));
    }

    /// <summary>How long a jump takes to lift the duck's feet by a height.</summary>
    private static float SecondsToRise(float height)
    {
        float gravity = -PhysicsWorld.Gravity.Y * Jump1Scene.DuckGravity;
        float speed = Jump1Scene.JumpForce * Clock.StepDelta;
        float root = (speed * speed) - (2 * gravity * height);
        return root < 0 ? speed / gravity : (speed - MathF.Sqrt(root)) / gravity;
    }

    /// <summary>
    /// The columns with a coin in view that is still above their top, so that a duck standing there catches it. Coins
    /// fall through the boxes, so one lower down is lost; and the coin parked out beside the yard is none.
    /// </summary>
    private static HashSet<int> FallingCoins(float[] heights)
    {
        float yard = Jump1Pieces.ColumnX(Jump1System.BoxTemplates) + Jump1Pieces.ColumnGap;
        return Stage.Roots.Where(root => root.Tag == "Coin")
            .Select(coin => coin.Transform.Position)
            .Where(at => at.Y < Camera.Main!.View.Top && MathF.Abs(at.X) < yard && at.Y > heights[Nearest(at.X)])
            .Select(at => Nearest(at.X)).ToHashSet();
    }

    private static bool IsWell(int column, float[] heights) =>
        (column == 1 || heights[column - 1] - heights[column] > SafeRise)
        && (column == Jump1System.BoxTemplates || heights[column + 1] - heights[column] > SafeRise);

    private static int Nearest(float x) =>
        Math.Clamp((int)MathF.Round((x / Jump1Pieces.ColumnGap) + ((Jump1System.BoxTemplates + 1) / 2f)), 1,
            Jump1System.BoxTemplates);

    /// <summary>The top of what rests in each column, counted from 1.</summary>
    private static float[] Heights(List<Jump1Box> boxes)
    {
        var heights = Enumerable.Repeat(Jump1Scene.GroundY, Jump1System.BoxTemplates + 1).ToArray();
        foreach (var box in boxes.Where(box => box.IsResting))
        {
            int column = Nearest(box.Transform.Position.X);
            heights[column] = MathF.Max(heights[column], box.Owner.Require<Collider>().Bounds.Top);
        }

        return heights;
    }

    /// <summary>The columns that a box hangs over or is falling into.</summary>
    private static bool[] Threatened(List<Jump1Box> boxes, float[] heights)
    {
        var threatened = new bool[Jump1System.BoxTemplates + 1];
        foreach (var box in boxes.Where(box => !box.IsResting))
        {
            threatened[Nearest(box.Transform.Position.X)] = true;
        }

        return threatened;
    }

    /// <summary>
    /// The columns that the duck can get to from where it is, without passing under a box on its way or dropping so
    /// low that the view leaves it behind.
    /// </summary>
    private static List<int> Reachable(int from, float[] heights, bool[] threatened)
    {
        float lowest = Camera.Main!.View.Bottom + KeptAboveBottom;
        List<int> found = [from];
        foreach (int way in (int[])[-1, 1])
        {
            for (int column = from + way; column is >= 1 and <= Jump1System.BoxTemplates; column += way)
            {
                int last = column - way;
                if (heights[column] - heights[last] > SafeRise || heights[column] < lowest
                    || (threatened[column] && column != from))
                {
                    break;
                }

                found.Add(column);
            }
        }

        return found;
    }
}
