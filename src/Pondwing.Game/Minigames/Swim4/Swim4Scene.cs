/*
 * Builds a dive that needs no physics: Swim3Duck moves the duck between fixed points on timers, so
 * the points given to it here are the whole path. The water's surface is y = 0 and the deepest
 * stop is -12, and the score grows evenly between them, as the marks beside the pool show. Build
 * lays out water and scenery first, then the duck with its trail, splash and hint, and at the end
 * the camera that follows it.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Swim4;

/// <summary>Deep Plunge: a leap from a cliff into a pool, where a head-first duck sinks down to the treasure.</summary>
public sealed class Swim4Scene : IScene
{
    private const string Art = "minigames/swim4/";
    private const float ViewHalfHeight = 4.6f;
    private const float DuckScale = 0.72f;
    private const float CliffTop = 7.5f, CliffRight = -1.4f, CliffLeft = -12;
    /// <summary>
    /// Puts the duck's feet, not its centre, on the cliff's top at this scale.
    /// </summary>
    private const float RunY = CliffTop + (DuckPicture.FeetDepth * DuckScale);
    private const float JumpHeight = 2.6f;

    /// <summary>The share of the jump's height at which the duck waits.</summary>
    private const float HoverShare = 0.7f;

    private const float LandX = 4.2f;
    /// <summary>
    /// The bed lies 2.7 below the best dive's stop, which leaves room for the chest under the duck.
    /// </summary>
    private const float Deepest = -12, BedY = Deepest - 2.7f;
    private const int Marks = 5;

    public void Build()
    {
        var camera = Camera.Create(ViewHalfHeight);
        // Starts at the height of the run, so that the following camera has no climb to make when
        // the scene opens.
        camera.Transform.SetPosY(RunY);
        SwampWater.Add(surfaceY: 0, BedY);
        AddCliff();
        AddPool();
        AddDepths();

        var duck = MinigameFrame.Duck().At(-7, RunY).Scaled(DuckScale).Acting(ActingList.run).BubblingBelow(0);
        // A child of the duck, so it moves along with it. It stays off until the tap that begins
        // the fall.
        var trail = new SceneObject("Trail", duck).Inactive()
            .With(new TrailRenderer { Width = 0.6f, Lifetime = 0.35f, Colour = Colour.Hex(0xd9f7e6), Order = 7 });
        // The points and the curve must agree. The curve scales the height between jumpPoint and
        // highestPoint and ends at HoverShare, so the jump stops 2.6 x 0.7 = 1.82 above the run,
        // exactly at spinPoint. The fall starts from spinPoint, and any difference would show as a
        // jerk. Landing and deepest point share one x, so the duck sinks straight down.
        duck.Add(new Swim3Duck
        {
            jumpPoint = new(CliffRight + 1.2f, RunY, 0),
            highestPoint = new(2, RunY + JumpHeight, 0),
            spinPoint = new(3.2f, RunY + (JumpHeight * HoverShare), 0),
            landPoint = new(LandX, 0, 0),
            deepestPoint = new(LandX, Deepest, 0),
            jumpCurve = new(new CurveKey(0, 0, 0, 3), new CurveKey(0.65f, 1), new CurveKey(1, HoverShare, -1.5f)),
            turnInstructions = AddHint(MinigameFrame.Add(coins: false)),
            trail = trail,
            splashFx = WaterEffects.Crown(size: 1.3f).At(LandX, -0.1f).Inactive(),
        });
        camera.Owner.Add(new Swim3Camera { duck = duck.Transform });
    }

    private static void AddCliff()
    {
        var theme = SwampWater.Theme;
        // The outline runs along the top, down the jagged face and back to the left, ending 1
        // below the bed so that no gap shows there. It need not be solid, because the duck's
        // position is scripted.
        new SceneObject("Cliff").Add(new PathTerrain
        {
            Points =
            [
                new(CliffLeft, CliffTop), new(CliffRight, CliffTop), new(-1.7f, 5.4f), new(-1.1f, 3), new(-1.4f, 1),
                new(-0.7f, -2), new(-1.3f, -6), new(-0.6f, -9), new(-1, -12), new(-0.2f, BedY - 1),
                new(CliffLeft, BedY - 1),
            ],
            IsClosed = true,
            IsSolid = false,
            Fill = Sprite.Require(theme.Wall),
            Edge = Sprite.Require(theme.Edge),
            Order = SwampWater.BedOrder - 2,
        });
        Scenery.Props(theme, CliffTop, CliffLeft, CliffRight - 1).Spacing = 1.5f;
        Pictures.Create(Art + "ledge").At(CliffRight, CliffTop);
        Pictures.Create(Art + "vine").At(CliffRight - 0.6f, CliffTop - 0.8f).With(new Sway { Rock = 3 });
        Pictures.Create(Art + "vine").At(CliffRight - 3.4f, CliffTop - 0.6f).Scaled(-0.8f, 0.8f);
        SwampWater.GiantTree(9.6f, 0, 0.95f);
        SwampWater.GiantTree(0.6f, 0, -0.6f);
    }

    private static void AddPool()
    {
        foreach (float side in (float[])[-1, 1])
        {
            Pictures.Create(Art + "buoy").At(LandX + (side * 2.4f), 0).With(new Sway { Rock = 8, Phase = side / 4 });
        }

        // The same x as the right-hand buoy, so the line seems to hang from it.
        float lineX = LandX + 2.4f;
        new SceneObject("Sounding Line").Add(new LineRenderer
        {
            Points = [new(lineX, 0), new(lineX, BedY)],
            Colour = Palette.Cream,
            OutlineWidth = 0.04f,
            OutlineColour = Palette.Ink,
            Order = SwampWater.BedOrder - 1,
        });
        for (int mark = 1; mark <= Marks; mark++)
        {
            // Position and number are the same share of their full values, matching how Swim3Duck
            // scores depth: mark 2 stands at -4.8 and reads 400, mark 5 at -12 and reads 1000.
            var sign = Pictures.Create(Art + "mark").At(lineX, Deepest * mark / Marks);
            string score = (Swim3Duck.FullScore * mark / Marks).ToText();
            Widgets.WorldTitle(sign, "Depth", score, 130, 60, size: 30, order: 1).At(0.1f, 0);
            // Even marks get a pink fish left of the landing and odd ones an orange fish on the
            // right, each 2.5 deeper than the last.
            var (kind, x, scale) = mark % 2 == 0 ? ("pink", 1.3f, -0.8f) : ("orange", 9.8f, 1);
            SwampWater.Fish(kind, x, 0.6f - (mark * 2.5f), scale);
        }

        Pictures.Create(Art + "chest", SwampWater.BedOrder + 1).At(LandX, BedY - 0.2f);
        foreach (float x in (float[])[0.6f, 1.5f, 8, 9.1f, 11])
        {
            // Sizes vary with the fraction of x: 1.5 gives 1.4, while 8 gives 1.
            SwampWater.Kelp(x, BedY - 0.2f, 1 + (x % 1 * 0.8f));
        }
    }

    /// <summary>
    /// What gives the pool its depth: spires fading into the murk, rocks near at hand, and bubbles
    /// rising from the bed all the way down.
    /// </summary>
    private static void AddDepths()
    {
        const int Far = SwampWater.BedOrder - 19, Near = SwampWater.BedOrder + 2;
        Pictures.Create(Art + "far_rocks", Far).At(2.2f, BedY + 0.3f);
        Pictures.Create(Art + "far_rocks", Far).At(9.8f, BedY + 0.3f).Scaled(-0.8f, 0.8f);
        Pictures.Create(Art + "outcrop", Near).At(12.3f, -6.4f);
        foreach (var (x, scale) in (ReadOnlySpan<(float, float)>)[(-0.2f, 0.9f), (2.6f, 0.7f), (10.7f, 1)])
        {
            Pictures.Create(Art + "boulders", Near).At(x, BedY - 0.1f).Scaled(scale);
        }

        foreach (float x in (ReadOnlySpan<float>)[2.1f, 9.9f])
        {
            // With this speed, life and upward pull a bubble climbs roughly 2.6 to 6.6, so it is
            // gone well below the surface.
            new SceneObject("Vent").At(x, BedY).Add(new ParticleEmitter(
                new ParticleStyle(Sprite.Require(SwampWater.Art + "bubble"))
                {
                    Rate = 2.5f,
                    Life = (3, 4.5f),
                    Speed = (0.5f, 0.9f),
                    Heading = (80, 100),
                    Scale = (0.3f, 0.8f),
                    Area = new Vector2(0.3f, 0.1f),
                    Acceleration = new Vector2(0, 0.25f),
                })
            {
                Order = Near,
                PlaysOnStart = true,
            });
        }
    }

    private static SceneObject AddHint(SceneObject canvas)
    {
        var hint = canvas.Panel("Turn Instructions", 900, 230).At(0, -290);
        // Turns at the rate and in the direction that the duck does while the button is held, so a
        // change to the constant keeps both in step.
        hint.Picture("Arrow", Art + "turn").At(-330, 0).Owner.With(new Sway { Spin = -Swim3Duck.TurnDegreesPerSecond });
        hint.Caption("Text", "Press and hold to turn.\nLet go when head down!", 660, 150, size: 30).At(80, 0);
        // Starts at scale 0 because Hover lets it spring up from there. Swim3Duck sets its
        // visibility every frame, showing it only while the duck waits for the tap.
        return hint.Scaled(0).Inactive();
    }
}
