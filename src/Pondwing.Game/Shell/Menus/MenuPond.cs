/*
 * Builds the moving view that the main menu and the settings share, from pictures with small
 * motion components on them. Add makes the camera and backdrop, then the bank, the pond and the
 * ducks, and the helpers at the end turn a place and a layer into one finished object. What hides
 * what rests on the order numbers: each row of waves has its own, and the plants and swimmers take
 * numbers close to those. The theme is the one thing kept between calls.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Shell;

/// <summary>The view behind the menus: a race along the bank, swimmers on the pond, and a flyer overhead.</summary>
public static class MenuPond
{
    private const float HalfHeight = 5.4f;
    private const float BankY = -1.2f;
    private const float FarWaterY = -1.88f;
    private const float MiddleWaterY = -3.1f;
    private const float NearWaterY = -4.15f;

    // Keeps the crests of the waves from hiding the swimmers.
    private const float Buoyancy = 0.14f;

    // From back to front, with room between them for a duck's parts.
    private const int Sky = -400, Bank = -150, Runners = 0, FarWater = 200, MiddleWater = 400, NearWater = 600;

    private static readonly AreaTheme Theme = AreaTheme.Of(Area.Grassland);

    /// <summary>Adds the view and its camera to the scene that is being built.</summary>
    public static void Add()
    {
        Camera.Create(HalfHeight);
        Scenery.Backdrop(Theme, BankY).SunPlace = new Vector2(7.6f, 3.9f);
        AddBank();
        AddPond();
        AddDucks();
    }

    private static void AddBank()
    {
        Scenery.Strip(Theme.Edge, 24, Scenery.GroundOrder).At(0, BankY);
        Pictures.Create(Theme.LargeProps[0], Bank).At(-8.5f, BankY).With(new Sway { Rock = 0.6f, Period = 5 });
        Pictures.Create(Theme.LargeProps[1], Bank).At(8.7f, BankY).Scaled(0.85f);
        // The index picks the prop as well as the place, so the theme needs at least three medium
        // props.
        foreach (var (i, x) in new[] { -5.8f, 6.2f, 3.2f }.Index())
        {
            Pictures.Create(Theme.MediumProps[i], Bank + 1).At(x, BankY).Scaled(0.8f);
        }

        foreach (var (i, x) in new[] { -7, -3.6f, -1.4f, 0.9f, 4.8f, 7.6f }.Index())
        {
            // Six places share three pictures: i % 3 gives 0, 1, 2, 0, 1, 2, so each picture comes
            // twice, three places apart.
            Pictures.Create(Theme.SmallProps[i % 3], Bank + 2).At(x, BankY);
        }
    }

    private static void AddPond()
    {
        // The phases step by 0.4 from row to row, so that the three rows don't sway together.
        Waves("far", FarWaterY, FarWater, phase: 0);
        Waves("middle", MiddleWaterY, MiddleWater, phase: 0.4f);
        Waves("near", NearWaterY, NearWater, phase: 0.8f);
        Floating("lily", -3.4f, -2.6f, FarWater).Scaled(0.7f);
        Floating("lily_pad", 3.5f, -2.4f, FarWater).Scaled(0.7f);
        Floating("lily", 7.3f, -4.8f, NearWater).Scaled(1.1f);
        var pad = Floating("lily_pad", -3.15f, -5, NearWater).Scaled(1.15f);
        // The pad is the frog's parent, so the frog's place is relative to the pad and it rides
        // along as the pad drifts.
        Pictures.Create("menu/frog", NearWater + 2, pad).At(-0.1f, 0.02f)
            .With(new Sway { Pulse = new(0.02f, -0.04f), Period = 1.4f });
        Pictures.Create("menu/reeds", NearWater + 5).At(-8.9f, -5.6f).With(new Sway { Rock = 2.5f });
        Pictures.Create("menu/reeds", NearWater + 5).At(9.1f, -5.7f).Scaled(-0.85f, 0.85f)
            .With(new Sway { Rock = 3, Phase = 0.3f });

        // Two nested objects carry one Sway each: the outer one wanders slowly along the flight
        // path, while the picture inside pulses in width with a period of 0.3.
        var flight = new SceneObject("Butterfly").At(-7.7f, -1)
            .With(new Sway { Drift = new(0.7f, 0.35f), Rock = 16, Period = 6 });
        Pictures.Create("menu/butterfly", NearWater + 6, flight).Scaled(0.6f, 0.75f)
            .With(new Sway { Pulse = new(0.4f, 0), Period = 0.3f });
    }

    private static void AddDucks()
    {
        // The runners take orders 0, 50 and 100, which leaves room for each duck's parts and keeps
        // them all between the bank at -150 and the far water at 200.
        Runner(new DuckLooks { BodyColour = Colour.White, Hat = 1 }, -4.6f, Runners, surge: 0.9f);
        Runner(
            new DuckLooks { BodyColour = Colour.Hex(0xffa3c4), Hair = 3, Eye = 2 }, -1.6f, Runners + 50, surge: -0.8f);
        Runner(
            new DuckLooks { BodyColour = Colour.Hex(0x8fdb68), Hair = 2, Costume = 1 }, -7.2f, Runners + 100,
            surge: 1.5f);

        // The lap is on the outer object and the bobbing sway on the duck inside it, so the two
        // motions add up.
        var flyer = new SceneObject("Flyer").At(5, 1.15f).With(new Lap(1.3f));
        DuckPicture.Looking(new DuckLooks { BodyColour = Colour.Hex(0x8fd3ff), Texture = 1, Hair = 1 }, Sky, flyer)
            .Acting(ActingList.flyLoop).WithWingsSpread().Scaled(0.5f)
            .With(new Sway { Drift = new(0, 0.2f), Period = 2 });

        // A swimmer draws behind its own row of waves and in front of the row farther off: 600 -
        // 100 = 500 lies between the middle water at 400 and the near water at 600, so the near
        // wave can cover the duck's lower part.
        Swimmer(new DuckLooks { Hair = 1 }, -5.8f, NearWaterY, 1.45f, NearWater - 100);
        Swimmer(new DuckLooks { BodyColour = Colour.Hex(0xffb655), Hat = 2 }, 4.6f, NearWaterY, -1, NearWater - 100);
        // The sign of the scale turns the duck, while its height and depth use the size alone:
        // -0.5 gives a duck facing left at half height, placed at -3.1 + 0.14 + 0.5 × WaterDepth.
        Swimmer(new DuckLooks(), 6.5f, MiddleWaterY, -0.5f, MiddleWater - 100);
        Swimmer(new DuckLooks { Hair = 1 }, 7.6f, MiddleWaterY, -0.42f, MiddleWater - 50);
    }

    /// <summary>
    /// The distance completes the picture's path, so "far" asks for menu/water_far; a new name
    /// needs a picture to match.
    /// </summary>
    private static void Waves(string distance, float y, int order, float phase) =>
        Pictures.Create($"menu/water_{distance}", order).At(0, y)
            .With(new Sway { Drift = new(0.4f, 0.03f), Period = 6, Phase = phase });

    /// <summary>
    /// One order above its water: a far lily gets 201, over the far wave but under the middle one
    /// at 400. The x place doubles as the phase, so plants at different places sway out of step.
    /// </summary>
    private static SceneObject Floating(string picture, float x, float y, int water) =>
        Pictures.Create($"menu/{picture}", water + 1).At(x, y)
            .With(new Sway { Drift = new(0.1f, 0.03f), Rock = 1.5f, Phase = x });

    private static void Runner(DuckLooks looks, float x, int order, float surge) =>
        DuckPicture.Looking(looks, order).Acting(ActingList.run).WithShadow().StandingAt(x, BankY - 0.25f, 0.75f)
            .With(new Lap(3, surge));

    /// <summary>A negative scale faces left.</summary>
    private static void Swimmer(DuckLooks looks, float x, float waterY, float scale, int order) =>
        DuckPicture.Looking(looks, order).Acting(ActingList.swim)
            .Scaled(scale, MathF.Abs(scale)).At(x, waterY + Buoyancy + (DuckPicture.WaterDepth * MathF.Abs(scale)))
            .With(new Sway { Drift = new(0.25f, 0.04f), Period = 5, Phase = x });
}
