using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Sky;

namespace Pondwing.Game.Minigames.Fly3;

/// <summary>One level of a cannon game, for a view ten units high: its land and what stands on it.</summary>
/// <param name="Ground">The surface, from left to right.</param>
/// <param name="Dots">How many dots of the flight are shown. The rest is left to the player's eye.</param>
public sealed record CannonRange(
    Vector2[] Ground, float CannonX, float TargetX, int Dots, (SkyHazard Hazard, float X, float Y)[] Hazards)
{
    public const string Art = "minigames/fly3/";
    public const int BarrelOrder = 20;

    /// <summary>The height of the barrel's pivot and of the target's top above the ground.</summary>
    private const float PivotHeight = 0.98f, TargetHeight = 0.5f;

    /// <summary>Farther to each side than a shot can go.</summary>
    private const float Far = 40;

    public static readonly IReadOnlyList<CannonRange> All =
    [
        new([new(-Far, -3), new(-4.5f, -3), new(-3, -3.3f), new(Far, -3.3f)], -6.6f, 3, 14, []),
        new(
            [new(-Far, -3.2f), new(1.4f, -3.2f), new(2.6f, -1.7f), new(Far, -1.7f)], -6.6f, 4.8f, 11,
            [(SkyHazard.Pine, -1.2f, 0.1f)]),
        new(
            [new(-Far, -1.4f), new(-4.6f, -1.4f), new(-3.2f, -3.2f), new(Far, -3.2f)], -6.8f, 6.3f, 9,
            [(SkyHazard.Tower, 1.6f, 0.3f), (SkyHazard.Balloon, 7.6f, 0.5f)]),
    ];

    public Vector2 Pivot => new(CannonX, HeightAt(CannonX) + PivotHeight);

    /// <summary>The middle of the target's top.</summary>
    public Vector2 Bullseye => new(TargetX, HeightAt(TargetX) + TargetHeight);

    /// <summary>Adds the land and its props. The result is every object on which a shot can go wrong.</summary>
    public List<SceneObject> AddLand(SceneObject level)
    {
        var theme = AreaTheme.Of(Area.Mountains);
        var props = Scenery.Props(theme, 0, -10, 10, PropSize.Medium, parent: level);
        (props.Spacing, props.Scale, props.Seed) = (1.5f, 0.6f, Dots);
        props.HeightAt = x => IsClear(x) ? HeightAt(x) : null;
        Pictures.Create(Art + "windsock", Scenery.PropOrder, level).At(TargetX + 1.7f, HeightAt(TargetX + 1.7f))
            .Scaled(0.7f);
        Pictures.Create(theme.Picture("large1"), Scenery.PropOrder, level).At(-8.6f, HeightAt(-8.6f)).Scaled(0.8f);

        var terrain = new SceneObject("Terrain", level).With(new PathTerrain
        {
            Points = [.. Ground],
            Fill = Sprite.Require(theme.Fill),
            Edge = Sprite.Require(theme.Edge),
            Order = Scenery.GroundOrder,
        });
        return [terrain, .. Hazards.Select(place => place.Hazard.AddTo(level, place.X, place.Y))];
    }

    /// <summary>Adds the carriage and the barrel, "Cannon", which is the result. It points along its y axis.</summary>
    public SceneObject AddCannon(SceneObject level)
    {
        Pictures.Create(Art + "carriage", BarrelOrder + 1, level).At(Pivot);
        return new SceneObject("Cannon", level).Showing(Art + "barrel", BarrelOrder).At(Pivot)
            .Scaled(Fly3Cannon.Scale).Turned(-35);
    }

    /// <summary>Adds the solid cushion, "Target", under a bobbing arrow.</summary>
    public SceneObject AddTarget(SceneObject level)
    {
        Pictures.Create(Art + "pointer", 0, level).At(Bullseye.AddY(1.5f)).Scaled(0.7f)
            .With(new Sway { Period = 1, Drift = new Vector2(0, 0.12f) });
        var size = new Vector2(2 * Fly3Target.Reach, TargetHeight) / Fly3Target.Scale;
        return new SceneObject("Target", level).Showing(Art + "target").At(Bullseye).Scaled(Fly3Target.Scale)
            .With(new BoxCollider { Size = size, Offset = new Vector2(0, -size.Y / 2) });
    }

    private float HeightAt(float x)
    {
        int next = 1;
        while (next < Ground.Length - 1 && Ground[next].X < x)
        {
            next++;
        }

        var (from, to) = (Ground[next - 1], Ground[next]);
        return Scalar.Blend(from.Y, to.Y, Scalar.Progress(from.X, to.X, x));
    }

    /// <summary>Level ground, away from the cannon and the target.</summary>
    private bool IsClear(float x) =>
        MathF.Abs(x - CannonX) > 1.6f && MathF.Abs(x - TargetX) > 2 && HeightAt(x - 0.5f) == HeightAt(x + 0.5f);
}
