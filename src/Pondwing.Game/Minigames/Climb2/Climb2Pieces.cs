using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Climbing;

namespace Pondwing.Game.Minigames.Climb2;

/// <summary>Builds the templates of the cliff and of what is in it, beside it and falls down it.</summary>
internal static class Climb2Pieces
{
    /// <summary>The x of the cliff's face, and of a duck that holds on to it.</summary>
    public const float FaceX = -1.9f, DuckX = FaceX - 0.48f;

    /// <summary>How far left of the duck's way up the warning of snow steps, clear of the coins even as it rocks.</summary>
    public const float SignAside = 1.75f;

    private const string Art = "minigames/climb2/";
    private const float CliffHeight = 12, CliffWidth = 12;
    private const float SnowSpeed = 7, SlabStep = 0.5f;
    private const float ParkedX = -60;
    private const int CragOrder = -410, CloudOrder = -400, CliffOrder = Glacier.WallOrder, CaveOrder = -120, SnowOrder = 20;

    /// <summary>How far into the cliff its three ledges stand: clear of the caves and of the buttons.</summary>
    public static readonly float[] LookoutX = [4.8f, 5f, 4.5f];

    public static SceneObject Cliff()
    {
        var cliff = new SceneObject("Cliff").At(FaceX, 2).With(Region(1, CliffHeight, x: 6));
        var face = new Rect(0, -CliffHeight / 2, CliffWidth, CliffHeight + 0.02f);
        Scenery.Tiles(Glacier.Theme.Wall, face, CliffOrder, cliff);
        Pictures.Create(Art + "rim", CliffOrder + 1, cliff).Covering(1.6f, face.Height, SpriteFit.Tiled);
        AddSlabs(cliff);

        // The ledges keep left of the on-screen buttons, which take the bottom right corner as the cliff goes by.
        for (int row = -1; row <= 1; row++)
        {
            Glacier.Lookout(CliffOrder + 2, cliff).At(LookoutX[row + 1], row * 4);
            Glacier.AnyOf(Glacier.Finds, CliffOrder + 2, cliff, stray: 1).At(row == 0 ? 8.3f : 7.8f, (row * 4) + 1.6f);
        }

        // The far side of the gorge.
        foreach (int half in (int[])[-1, 1])
        {
            Pictures.Create(Glacier.Art + "crag", CragOrder, cliff).At(-5.7f, half * CliffHeight / 4).Scaled(0.9f);
        }

        return cliff;
    }

    /// <summary>The cliff stood on its side, so that the slabs fill away from the face as ground fills downward.</summary>
    private static void AddSlabs(SceneObject cliff)
    {
        var heights = Enumerable.Range(0, (int)(CliffHeight / SlabStep) + 1).Select(i => (i * SlabStep) - (CliffHeight / 2));
        Glacier.IceSlabs(new SceneObject("Slabs", cliff).Turned(90), heights, _ => 0, CliffWidth, 6.4f, 9);
    }

    /// <summary>Its region takes in both the face before it and the spot inside, its first child.</summary>
    public static SceneObject Cave()
    {
        var cave = Pictures.Create(Art + "cave", CaveOrder).At(FaceX, 0.1f).With(Region(4, 1.9f, x: 1));
        new SceneObject("Spot", cave).At(1.5f, 0);
        return cave;
    }

    public static SceneObject Avalanche(SceneObject shelf)
    {
        var snow = new SceneObject("Snow", shelf).At(DuckX - 0.3f, 0).With(
            new Body { Kind = BodyKind.Kinematic, Velocity = new Vector2(0, -SnowSpeed) },
            Region(1.6f, 2),
            new Climb2SnowDeleteSign { animationCurve = Curve.Smooth((0, 0), (0.06f, 0.7f), (0.5f, 0.9f), (1, 1.6f)) },
            Snow.Trail(SnowOrder - 1));
        Pictures.Create(Art + "avalanche", SnowOrder, snow).With(new Sway { Rock = 5, Period = 0.3f });
        return snow;
    }

    /// <summary>
    /// It hangs from its top edge, so that it stays in the view however much it swells. It is made beside the duck's way
    /// up, where it steps to while a coin passes under the snow's way; the snow moves it over that way.
    /// </summary>
    public static SceneObject Sign(SceneObject shelf)
    {
        var sign = new SceneObject("Sign", shelf).At(DuckX - SignAside, 0);
        var picture = Pictures.Create(Art + "sign", SnowOrder + 1, sign).With(new Sway { Rock = 8, Period = 0.35f });
        picture.At(0, -picture.Require<SpriteRenderer>().Bounds.Height / 2);
        return sign;
    }

    public static void AddClouds()
    {
        for (int number = Climb2System.FirstCloud; number <= Climb2System.LastCloud; number++)
        {
            new SceneObject($"{Climb2System.CloudName}{number}").At(ParkedX, 0)
                .Showing($"{Art}cloud{number - Climb2System.FirstCloud + 1}", CloudOrder).With(Region(1, 1));
        }
    }

    private static BoxCollider Region(float width, float height, float x = 0) =>
        new() { Size = new Vector2(width, height), Offset = new Vector2(x, 0), IsTrigger = true };
}
