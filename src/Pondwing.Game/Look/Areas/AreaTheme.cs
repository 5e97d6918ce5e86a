using Pondwing.Game.Shell;

namespace Pondwing.Game.Look;

/// <summary>What an area looks and sounds like, for its town, trainer, shop, minigames and tracks alike.</summary>
public sealed class AreaTheme
{
    // The colours of the land, ground and water are those in which their pictures end, and carry them on downward.
    private static readonly AreaTheme[] Themes =
    [
        new(Area.Grassland, (0x4fb4f5, 0x93d5fb, 0xd8f3ff), (0xbfe8cf, 0x93d57c, 0x6cc060), 0xc98f56, 0x3c9fe0),
        new(Area.Swamp, (0x2c7480, 0x6cb498, 0xdcecb0), (0xc6e4b4, 0x72b8a0, 0x3f8a62), 0x6a553a, 0x2f8578),
        new(Area.Mountains, (0x4a8fe0, 0xa5cdf5, 0xffe6cc), (0xf3e6ea, 0x7fb09a, 0x6c9854), 0x8a849a, 0x2f93c4),
        new(Area.Glacier, (0x24387f, 0x4a86c8, 0xa9e2f2), (0x74b2e2, 0xd9eefb, 0xbfdcf4), 0x7cc2ea, 0x2560a8),
        new(Area.City, (0x6aa2e6, 0xc9c8f0, 0xffd6b8), (0xdcc4dc, 0xb49cb0, 0xb87870), 0x6f6b82, 0x3878b4),
        new(Area.Volcano, (0x341a3c, 0x9c3c48, 0xf58444), (0xf08a44, 0xf2662e, 0x3c2238), 0x402c40, 0x2c949c),
        new(Area.Fairground, (0x241c5e, 0x7c48a0, 0xf590b8), (0xb474bc, 0x7c54a0, 0x5a3c88), 0x4a3278, 0x4a4cb4),
    ];

    private AreaTheme(
        Area area, (uint Top, uint Middle, uint Horizon) sky, (uint Far, uint Middle, uint Near) land, uint ground,
        uint water)
    {
        Area = area;
        Name = area.ToString().ToLowerInvariant();
        Tune = Enum.Parse<Tune>(area.ToString());
        (SkyTop, SkyHorizon) = (Colour.Hex(sky.Top), Colour.Hex(sky.Horizon));
        Sky = new Gradient(SkyTop, Colour.Hex(sky.Middle), SkyHorizon);
        (GroundColour, WaterColour) = (Colour.Hex(ground), Colour.Hex(water));
        Far = new LandLayer(Picture("far"), Colour.Hex(land.Far), Lift: 0.7f, Pace: new(0.1f, 0.15f));
        Middle = new LandLayer(Picture("middle"), Colour.Hex(land.Middle), Lift: 0.2f, Pace: new(0.25f, 0.35f));
        Near = new LandLayer(Picture("near"), Colour.Hex(land.Near), Lift: 0, Pace: new(0.55f, 0.7f));
        LargeProps = [Picture("large1"), Picture("large2")];
        MediumProps = [Picture("medium1"), Picture("medium2"), Picture("medium3")];
        SmallProps = [Picture("small1"), Picture("small2"), Picture("small3")];
        YardProps = area == Area.Grassland
            ? [[Picture("yard_bush"), Picture("yard_well")], [Picture("yard_pear"), Picture("yard_apple")],
                [Picture("yard_apple"), Picture("yard_cottage")]]
            : [];
    }

    /// <summary>A strip like <see cref="Water"/>, which ends in <see cref="LavaColour"/>.</summary>
    public static string Lava => Of(Area.Volcano).Picture("lava");

    public static Colour LavaColour => Colour.Hex(0xe8481e);

    public Area Area { get; }

    /// <summary>In small letters, as its folders are called.</summary>
    public string Name { get; }

    public Tune Tune { get; }

    public Gradient Sky { get; }

    public Colour SkyTop { get; }

    public Colour SkyHorizon { get; }

    public Colour GroundColour { get; }

    public Colour WaterColour { get; }

    public LandLayer Far { get; }

    public LandLayer Middle { get; }

    public LandLayer Near { get; }

    /// <summary>The top of the ground, 4 units long and seamless. Its pivot is on the surface.</summary>
    public string Edge => Picture("edge");

    /// <summary>What the ground is made of: a seamless tile of 4 by 4 units.</summary>
    public string Fill => Picture("fill");

    /// <summary>The face of a cliff or wall: a seamless tile of 4 by 4 units.</summary>
    public string Wall => Picture("wall");

    /// <summary>One block of the faces that are built of them, such as a cliff's: its middle stretches.</summary>
    public string Block => Picture("block");

    /// <summary>What is set in such a face now and then, if anything.</summary>
    public string? Window => Area == Area.City ? Picture("window") : null;

    /// <summary>The top unit of water, 4 units long and seamless. Its pivot is on the surface.</summary>
    public string Water => Picture("water");

    /// <summary>4 to 5 units high. Every prop stands on its pivot.</summary>
    public IReadOnlyList<string> LargeProps { get; }

    /// <summary>1.5 to 3 units high.</summary>
    public IReadOnlyList<string> MediumProps { get; }

    /// <summary>About a unit high or less.</summary>
    public IReadOnlyList<string> SmallProps { get; }

    /// <summary>
    /// Outlined props, small, medium and large, that stand just behind the near land, as a farm's trees and houses
    /// stand behind its fence. Empty where the area has none.
    /// </summary>
    public IReadOnlyList<string>[] YardProps { get; }

    public static AreaTheme Of(Area area) => OfTown((int)area);

    /// <summary>The theme of a town, 1 to 7. Before any town has been visited the number is 0: grassland.</summary>
    public static AreaTheme OfTown(int town) => Themes[Math.Clamp(town, 1, Themes.Length) - 1];

    /// <summary>The resource path of one of the area's pictures, such as "cloud1" or "large2".</summary>
    public string Picture(string name) => $"areas/{Name}/{name}";
}
