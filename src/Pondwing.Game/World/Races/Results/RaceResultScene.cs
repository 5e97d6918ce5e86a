/*
 * Builds the prize-giving screen from what the race left in static state: the finishers' pictures,
 * the player's place and the current race. Every place gets a camera that draws into a texture,
 * and the steps show those textures. The raceres component then finds the cameras and captions by
 * name, sets the pictures before the cameras, fills in the texts and turns on the panels of
 * granted rewards. Names given here must therefore match those it looks up.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The prize-giving after a race: the finishers on their steps under the player's place and rewards.</summary>
public sealed class RaceResultScene : IScene
{
    public const string Name = "raceresult";

    private const float GroundY = -3.1f;
    private const float StepsFoot = -350;
    private const float StepWidth = 250;
    private const float PortraitHalfHeight = 2.3f;
    private const float DuckScale = 0.82f;
    private const int PortraitPixels = 512;
    private const int StepsOrder = 10;
    private const int ConfettiOrder = 20;

    // The scenery is endless, and must stay out of the portraits that are taken far to the left.
    private const int SceneryLayer = 1;
    private const float GroundReach = 20;

    /// <summary>
    /// Indexed by place from 0, so each place in Standing needs an entry.
    /// </summary>
    private static readonly float[] StepHeights = [240, 200, 170, 140, 140, 140];

    /// <summary>The places from left to right, with the winner in the middle.</summary>
    private static readonly int[] Standing = [5, 3, 1, 0, 2, 4];

    /// <summary>
    /// Also sets the fewest steps shown: three, even with fewer finishers.
    /// </summary>
    private static readonly string[] Rosettes = ["gold", "silver", "bronze"];

    public void Build()
    {
        // Where the current index yields no track, the town's theme is used.
        var theme = Tracks.Of(tournamentlist.readrunlist.ElementAtOrDefault(tournamentlist.CurrentRace))?.Theme
            ?? AreaTheme.OfTown(ScrollByPointer.currenttown);
        Sound.Music(theme.Tune);
        Camera.Create();
        Scenery.Backdrop(theme, GroundY).Owner.Layer = SceneryLayer;
        Scenery.Props(theme, GroundY).Owner.Layer = SceneryLayer;
        // Ends 20 units to either side, far from the portraits at x = -100, so it can do without
        // the scenery's layer.
        Scenery.Ground(theme, GroundY, -GroundReach, GroundReach);
        BuildSteps(Widgets.Underlay("Steps", StepsOrder));

        var canvas = Widgets.Overlay();
        var panel = canvas.Panel("Result", 1240, 190).Pin(Alignment.Top, 0, 40);
        var rosette = Rosette(panel, raceres.Place - 1, 290).At(-520, -36).With(new Sway { Rock = 4 });
        rosette.Caption("Text Position", "", 128, 80, 44).At(0, 28);
        panel.Caption("Text Result", "", 940, 110, 46).At(90, 4);

        // Comes after the cameras and captions, which raceres looks up when it starts. The key's
        // panel moves up to row 1 when no ticket is among the rewards.
        var result = new SceneObject("Race Result").Add(new raceres
        {
            winsound = Templates.ForScene(() => Confetti().With(new Fanfare(Cue.Win))),
            losesound = Templates.ForScene(() => new SceneObject("Lose Sound").With(new Fanfare(Cue.Lose))),
            coin = Prize(canvas, "Coin Reward", Icon.Coin, "", 0),
            ticket = Prize(canvas, "Ticket Reward", Icon.Ticket, "TICKET", 1),
            key = Prize(canvas, "Key Reward", Icon.Key, "KEY", Array.Exists(itemlist.items, IsTicket) ? 2 : 1),
        });
        canvas.Button("Continue", "CONTINUE", Tone.Green, result.conclick, 400).Pin(Alignment.Bottom, 0, 30);
    }

    /// <summary>The rosette of a place, which counts from 0.</summary>
    internal static SceneObject NumberedRosette(SceneObject parent, int place, float height)
    {
        var rosette = Rosette(parent, place, height);
        rosette.Caption("Number", (place + 1).ToText(), 50, 44, 26).At(0, 11);
        return rosette;
    }

    private static bool IsTicket(string reward) => reward.StartsWith("ticket", StringComparison.Ordinal);

    private static void BuildSteps(SceneObject canvas)
    {
        var finishers = RunChecker.ducllist?.Count(picture => picture.IsAlive()) ?? 0;
        // Keeps the order of Standing: three steps stand as 1, 0, 2 and four as 3, 1, 0, 2.
        var shown = Array.FindAll(Standing, place => place < Math.Max(finishers, Rosettes.Length));
        foreach (var place in Standing)
        {
            // Made even for places without a step, because raceres requires a camera for each
            // possible racer.
            var view = new RenderTexture(PortraitPixels, PortraitPixels);
            new SceneObject($"Camera ({place})").Add(new Camera
            {
                HalfHeight = PortraitHalfHeight,
                Background = Colour.Clear,
                Layers = ~(1u << SceneryLayer),
                Target = view,
            });
            if (Array.IndexOf(shown, place) is var column and >= 0)
            {
                // Centres the row, with steps overlapping by 8: three stand at -242, 0 and 242,
                // four at -363, -121, 121 and 363.
                BuildStep(
                    canvas, place, (column - ((shown.Length - 1) / 2f)) * (StepWidth - 8), view, place < finishers);
            }
        }
    }

    private static void BuildStep(SceneObject canvas, int place, float x, RenderTexture view, bool isTaken)
    {
        const float pixels = Sprite.UnitPixels * DuckScale;
        var (height, top) = (StepHeights[place], StepsFoot + StepHeights[place]);
        // A place alone is not enough: without a finisher on the step there is nobody to mark.
        var isPlayer = isTaken && place == raceres.Place - 1;
        if (place == 0)
        {
            // Steps to the left are already laid, so the rays are moved to the front of the
            // sibling order to be drawn behind them.
            canvas.Rays(620).At(x, top + 110).Owner.SiblingIndex = 0;
        }

        var step = canvas.Group($"Step {place + 1}", StepWidth, height).At(x, top - (height / 2))
            .With(new Image { Sprite = Sprite.Require("race/step") });
        NumberedRosette(step, place, 112).At(0, -12);
        // The texture's middle is the duck's own position, so it is raised by the depth of the
        // feet, less 12 to let them overlap the step's top edge.
        canvas.Group($"Finisher {place + 1}", 2 * PortraitHalfHeight * pixels, 2 * PortraitHalfHeight * pixels)
            .At(x, top + (DuckPicture.FeetDepth * pixels) - 12).With(new Image { Texture = view });
        if (isPlayer)
        {
            canvas.Picture("You", "race/you").At(x + 14, top + 310)
                .Owner.Add(new Sway { Drift = new(0, 8), Period = 1 });
        }
    }

    /// <summary>
    /// Places past the third get the plain rosette.
    /// </summary>
    private static SceneObject Rosette(SceneObject parent, int place, float height) =>
        parent.Picture("Rosette", $"race/rosette_{Rosettes.ElementAtOrDefault(place) ?? "plain"}", height, height)
            .Owner;

    /// <summary>
    /// Stays inactive until raceres grants the reward. The caption must be called "Text", since the
    /// coin amount is written there.
    /// </summary>
    private static SceneObject Prize(SceneObject canvas, string name, Icon icon, string text, int row)
    {
        var prize = canvas.Pill(name, 310, 92).Pin(Alignment.TopRight, 40, 270 + (row * 116));
        prize.Symbol(icon, 124).Pin(Alignment.Left, -36);
        prize.Caption("Text", text, 190, 60, 36).At(36, 4);
        return prize.With(new Sway { Pulse = new(0.03f), Period = 1.2f, Phase = row / 3f }).Inactive();
    }

    private static SceneObject Confetti() => new SceneObject("Win Sound").At(0, 5.3f).With(
        new ParticleEmitter(new ParticleStyle(Sprite.Require("race/confetti"))
        {
            Rate = 30,
            Life = (4, 5),
            Speed = (1.5f, 3),
            Heading = (250, 290),
            Spin = (-360, 360),
            Area = new(18, 0),
            Colours = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Palette.Pink],
        })
        {
            Order = ConfettiOrder,
        });
}
