using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>Fills a track's gap with water: a basin between stony banks, and what lies and swims in it.</summary>
internal sealed class PoolArt(TrackArt art, AreaTheme theme, Rect gap, float surface)
{
    // All of it is in front of the racers, so that the water hides a swimmer's legs.
    private const int WaterOrder = RaceTemplates.FrontOrder - 5;
    private const int LifeOrder = WaterOrder + 1;
    private const int BedOrder = WaterOrder + 2;
    private const int StoneOrder = WaterOrder + 3;

    // Below the banks. The basin begins under their turf, and its bed is just in view of a swimmer.
    private const float LipDepth = 0.85f;
    private const float BedDepth = 2.25f;

    private const float BankWidth = 2;
    private const int BankSteps = 8;

    /// <summary>How far the basin reaches into the ground, to cover the outline of the gap.</summary>
    private const float Overlap = 0.04f;

    private const float SunkenSpacing = 1.7f;
    private const float FishSpacing = 5;
    private const float BubblesPerUnit = 0.3f;

    private static readonly string[] Fishes = ["minigames/water/fish_orange", "minigames/water/fish_pink"];

    private float Bed => gap.Top - BedDepth;

    /// <summary>The length of the level part of the bed.</summary>
    private float Floor => gap.Width - (2 * BankWidth);

    public void Build()
    {
        Scenery.Water(theme, surface, gap.Left, gap.Right, surface - Bed + Overlap, WaterOrder);
        List<Vector2> basin = [.. Bank(gap.Left, inward: 1), .. Bank(gap.Right, inward: -1).Reverse()];
        TrackArt.Terrain("Basin", basin, theme.Fill, art.PoolPicture("bed"), BedOrder);
        art.Lip(new Vector2(gap.Left, gap.Top), side: 1, StoneOrder);
        art.Lip(gap.Max, side: -1, StoneOrder);

        AddSunken();
        AddBubbles();

        // The volcano's springs are too hot for fish.
        if (theme.Area != Area.Volcano)
        {
            AddFish();
        }
    }

    private IEnumerable<Vector2> Bank(float x, int inward) => Enumerable.Range(0, BankSteps + 1)
        .Select(step => (float)step / BankSteps)
        .Select(share => new Vector2(
            x + (inward * float.Lerp(-Overlap, BankWidth, share)),
            Bed + ((BedDepth - LipDepth) * (1 - share) * (1 - share))));

    /// <summary>Places along the level bed, each with a number from -1 to 1 that is the same in every race.</summary>
    private IEnumerable<(int Index, float X, float Whim)> Places(float spacing)
    {
        var count = (int)MathF.Ceiling(Floor / spacing);
        return Enumerable.Range(0, count).Select(i =>
            (i, gap.Left + BankWidth + (Floor * (i + 0.5f) / count), MathF.Sin(gap.Left + (2.4f * i))));
    }

    private void AddSunken()
    {
        foreach (var (index, x, whim) in Places(SunkenSpacing))
        {
            var scale = TrackArt.Scale * (0.95f + (0.2f * whim));
            Pictures.Create(art.PoolPicture(index % 3 == 1 ? "sunken2" : "sunken1"), LifeOrder)
                .At(x + (0.4f * whim), Bed).Scaled(MathF.CopySign(scale, whim), scale);
        }
    }

    private void AddFish()
    {
        foreach (var (index, x, whim) in Places(FishSpacing))
        {
            Pictures.Create(Fishes[index % Fishes.Length], LifeOrder).At(x, Bed + 0.9f + (0.2f * whim)).Scaled(0.42f)
                .With(new PoolFish(phase: whim));
        }
    }

    private void AddBubbles() => new SceneObject("Bubbles").At(gap.Centre.X, Bed).With(
        new ParticleEmitter(new ParticleStyle(Sprite.Require("minigames/water/bubble"))
        {
            Rate = BubblesPerUnit * Floor,
            Area = new(Floor, 0),
            Life = (1.6f, 2.2f),
            Speed = (0.5f, 0.75f),
            Heading = (84, 96),
            Scale = (0.25f, 0.5f),
        })
        {
            Order = LifeOrder,
        });
}
