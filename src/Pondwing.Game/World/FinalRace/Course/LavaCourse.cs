using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>Builds the ground of a platform race: ledges from left to right, and a pool of lava in each gap.</summary>
public sealed class LavaCourse(AreaTheme theme, IReadOnlyList<Ledge> ledges)
{
    public const int GroundLayer = 8;
    public const int RockOrder = 20;
    public const int LavaOrder = RockOrder - 1;
    public const int FireOrder = LavaOrder - 2;
    public const int FixtureOrder = -50;

    /// <summary>How far a pool lies below the lower of its banks.</summary>
    public const float BankHeight = 1;

    private const float Depth = 9;
    private const float WallHeight = 20;

    /// <summary>A duck is in to its middle before the lava counts.</summary>
    private const float HarmlessDepth = 0.45f;

    private const float PropSpacing = 4.6f;

    private static readonly Colour FarBank = Colour.Hex(0x6c5060);

    /// <summary>Builds it all. Each pool's trigger gets a component that makes it deadly.</summary>
    public void Build(Func<Component> deadly)
    {
        foreach (var (index, ledge) in ledges.Index())
        {
            AddRock(ledge);
            if (index > 0 && ledges[index - 1] is var before && before.Right < ledge.Left)
            {
                AddPool(before.Right, ledge.Left, MathF.Min(before.Top, ledge.Top) - BankHeight).Add(deadly());
            }
        }
    }

    /// <summary>Stands small props along the ledges, each picture in turn.</summary>
    public void Decorate(params string[] props)
    {
        var count = 0;
        foreach (var ledge in ledges)
        {
            for (var x = ledge.Left + (PropSpacing / 3); x < ledge.Right - 1; x += PropSpacing)
            {
                Pictures.Create(props[count++ % props.Length], Scenery.PropOrder).At(x, ledge.Top).Scaled(0.55f);
            }
        }
    }

    /// <summary>Keeps the duck from leaving the course at an x.</summary>
    public static void AddBarrier(float x) =>
        Solid("Barrier", Rect.Around(new Vector2(x, 0), new Vector2(1, WallHeight)));

    /// <summary>Without friction, so that a duck that runs against a wall does not stick to it.</summary>
    public static SceneObject Solid(string name, Rect area) =>
        new SceneObject(name) { Layer = GroundLayer }.At(area.Centre)
            .With(new BoxCollider { Size = area.Size, Friction = 0 });

    public static SceneObject Zone(string name, Rect area) =>
        new SceneObject(name).At(area.Centre).With(new BoxCollider { Size = area.Size, IsTrigger = true });

    /// <summary>The height of the ledge at an x or, over a gap, of the lava.</summary>
    public float SurfaceAt(float x)
    {
        var (before, after) = (ledges.Last(ledge => ledge.Left <= x), ledges.First(ledge => ledge.Right >= x));
        return before == after ? before.Top : MathF.Min(before.Top, after.Top) - BankHeight;
    }

    private SceneObject AddPool(float left, float right, float surface)
    {
        var (middle, width) = ((left + right) / 2, right - left);
        Scenery.Tiles(theme.Wall, new Rect(left, surface - 0.2f, width, BankHeight - 0.1f), FixtureOrder)
            .Tinted(FarBank);
        Scenery.Lava(surface, left, right, Depth, LavaOrder);
        Pictures.Create("final_race/heat", FixtureOrder + 1).At(middle, surface).Scaled(width, 1);
        new SceneObject("Embers").At(middle, surface)
            .With(new ParticleEmitter(Cinder.Embers(width, new Vector2(width, 0))) { Order = FireOrder });
        return Zone("Lava Pool", new Rect(left, surface - HarmlessDepth - Depth, width, Depth));
    }

    private void AddRock(Ledge ledge)
    {
        var (left, right, top) = ledge;
        Solid("Ledge", new Rect(left, top - Depth, ledge.Width, Depth));
        new SceneObject("Rock").Add(new PathTerrain
        {
            Points = [new(left, top - Depth), new(left, top), new(right, top), new(right, top - Depth)],
            Depth = 0.1f,
            Fill = Sprite.Require(theme.Wall),
            Edge = Sprite.Require(theme.Edge),
            IsSolid = false,
            Order = RockOrder,
        });
    }
}
