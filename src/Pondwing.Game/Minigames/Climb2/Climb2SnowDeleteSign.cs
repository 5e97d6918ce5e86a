using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Climb2;

/// <summary>
/// Swells a block of snow's warning sign as the block nears, and removes it at the view's top. The sign hangs over the
/// block's way down, above the coins there, swelling no further than the room above them lets it; when a coin leaves it
/// too little room, it steps aside, just beside the coins, so that it never hides one.
/// </summary>
public sealed class Climb2SnowDeleteSign : Component
{
    /// <summary>How far above the sign a coin already counts: more than a climbing duck brings one in while it steps.</summary>
    private const float LookAhead = 0.7f;

    /// <summary>The room kept between the sign and a coin: it rocks a little after it has been placed.</summary>
    private const float Gap = 0.1f;

    /// <summary>The least size the sign is shown at over the block's way, to be read at all.</summary>
    private const float LeastSize = 0.6f;

    /// <summary>The share of the way aside, or back, that the sign goes each frame.</summary>
    private const float Step = 0.25f;

    public SceneObject? sign;

    /// <summary>The sign's size over the approach, from 0 to 1.</summary>
    public required Curve animationCurve;

    private IReadOnlyList<SceneObject> coins = [];
    private Renderer? picture;
    private float startY, asideX;
    private bool placed;

    protected override void OnStart()
    {
        startY = Transform.Position.Y;
        coins = Stage.FindComponent<Climb2System>()?.Coins ?? [];
        if (sign is not null)
        {
            sign.Transform.SetScaleXY(0f);
            (picture, asideX) = (sign.GetInChildren<Renderer>(), sign.Transform.Position.X);
        }
    }

    protected override void OnFrame()
    {
        if (!sign.IsAlive())
        {
            return;
        }

        float approach = Scalar.Progress(startY, CameraFinder.main.View.Top, Transform.Position.Y);
        Place(animationCurve.Evaluate(approach));
        if (approach >= 1)
        {
            sign.Destroy();
            Sound.Play(Cue.Crumble);
        }
    }

    private void Place(float size)
    {
        sign!.Transform.SetScaleXY(size);
        float x = sign.Transform.Position.X, over = Transform.Position.X;
        var (room, coinsLeft) = RoomAbove(over - x, size);
        bool hangsOver = room >= MathF.Min(size, LeastSize);
        sign.Transform.SetScaleXY(hangsOver ? MathF.Min(size, room) : size);

        // Aside, it keeps as near the snow's way as the coins let it, and never further out than where it was made.
        float wanted = hangsOver || !float.IsFinite(coinsLeft) ? (hangsOver ? over : asideX)
            : MathF.Max(asideX, coinsLeft - Gap - (picture!.Bounds.Width / 2));

        // Easing across, it jumps the rest of the way when a coin would show through at the next place; it first shows
        // where it is wanted.
        float next = placed ? x + ((wanted - x) * Step) : wanted;
        placed = true;
        float across = Covers(next - x) ? wanted : next;
        sign.Transform.Position = sign.Transform.Position with { X = across };
    }

    /// <summary>
    /// The largest size the sign can hang at, moved across by a distance, above every coin beneath it; and the left
    /// edge of the coins in its way.
    /// </summary>
    private (float Room, float CoinsLeft) RoomAbove(float across, float size)
    {
        var drawn = Shifted(across);
        float heightPerSize = size > 0 ? drawn.Height / size : 0, room = float.PositiveInfinity, left = float.PositiveInfinity;
        foreach (var coin in coins)
        {
            var box = CoinBox(coin);
            if (box is not { Width: > 0 } || box.Right < drawn.Left || box.Left > drawn.Right || box.Bottom > drawn.Top + LookAhead)
            {
                continue;
            }

            float above = box.Top + Gap > drawn.Top ? 0 : (drawn.Top - box.Top - Gap) / heightPerSize;
            if (above < LeastSize)
            {
                left = MathF.Min(left, box.Left);
            }

            room = MathF.Min(room, above);
        }

        return (room, left);
    }

    private bool Covers(float across)
    {
        var drawn = Shifted(across).Grown(Gap / 2);
        foreach (var coin in coins)
        {
            if (CoinBox(coin) is { Width: > 0 } box && drawn.Overlaps(box))
            {
                return true;
            }
        }

        return false;
    }

    private Rect Shifted(float across)
    {
        var drawn = picture!.Bounds;
        return drawn with { Min = drawn.Min + new Vector2(across, 0) };
    }

    /// <summary>Where a coin shows, or nothing once it is taken.</summary>
    private static Rect CoinBox(SceneObject coin) => coin.IsAlive() && coin.IsActiveInScene
        ? Rect.Around(coin.Transform.Position.XY, new Vector2(2 * Coin.Radius) * coin.Transform.WorldScale.XY)
        : default;
}
