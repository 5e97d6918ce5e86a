/*
 * Lays the tour's pages on top of one another in a holder on the canvas and adds a component that
 * moves the arrow. In each frame the component reads the static ScrollByPointer.tutstep as an
 * index into Pages, looks the page's subject up by name and places the arrow over it. It only
 * follows that step and does not advance it.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>The first town's tour: builds its pages, and points an arrow at what the current one is about.</summary>
public sealed class Walkthrough(SceneObject arrow) : Component
{
    private const float Width = 1160;
    private const float Height = 270;
    private const float Frame = 34;
    private const float HopHeight = 0.25f;
    private const float HopsPerSecond = 2;

    /// <summary>
    /// The subject is the name of what the arrow points at, and the height is that of its tip above it.
    /// </summary>
    private static readonly (Icon Icon, string Text, string? Subject, float Height)[] Pages =
    [
        (Icon.Duck, "Welcome to the grassland! Every champion starts here. Let me show you round.", null, 0),
        (Icon.Egg, "The shop sells hats, costumes and eggs. Your team has room for six ducks!", TownObjects.Shop, 1.5f),
        (Icon.Coin, "Racing is hungry work. Click the food stand to buy a bowl of seed for 15 coins.",
            TownObjects.Feed, -1.5f),
        (Icon.Energy, "Then drag your duck onto the stand's roof. Each bowl gives it more energy for races.",
            TownObjects.Feed, -1.5f),
        (Icon.Trophy, "This is the tournament. Win it, and the road to the next town opens!",
            TownObjects.Tournament, 1.5f),
        (Icon.Run, "First, visit the trainer. Training games make your duck faster, and earn you coins.",
            TownObjects.Trainer, 1.5f),
        (Icon.Flag, "Feeling quick? Click a host to race. A yellow marker shows a race still to be won.", null, 0),
        (Icon.Ticket, "Wins bring coins and new training games. The last race wins the tournament ticket.", null, 0),
        (Icon.Map, "The MAP button takes you to any town you have opened. Click a duck to see its levels.", null, 0),
        (Icon.Mouse, "Drag the town left and right to look around. Now off you go, and good luck!", null, 0),
    ];

    public static void Build(SceneObject canvas, SceneObject front)
    {
        // The holder lets the pointer through, so the town beneath the pages still gets the
        // clicks.
        var holder = canvas.Group("Walkthrough", Width, Height).Pin(Alignment.Top, 40, 16)
            .With(new CanvasGroup { TakesPointer = false });
        foreach (var (index, (icon, text, _, _)) in Pages.Index())
        {
            // A page stays up under the next, so the first brings the frame and the others cover its inside.
            var page = holder.Group(TownObjects.Page(index + 1));
            // A conditional expression cannot stand alone as a statement, so its result is
            // discarded. The later pages' paper is inset by the frame's width and leaves the first
            // page's border showing.
            _ = index == 0
                ? page.Panel("Panel", Width, Height)
                : page.Group("Paper").Filling(Frame).With(new Image { Colour = Palette.Cream });
            page.Symbol(icon, 140).Pin(Alignment.Left, 54);
            page.Text("Text", text, 900, 130, 29).Aligned(Alignment.Left).Pin(Alignment.TopRight, 44, 42);
            page.Text("Hint", $"Click to go on   {index + 1}/{Pages.Length}", 500, 44, 22).Aligned(Alignment.Right)
                .Coloured(Palette.SoftInk).Pin(Alignment.BottomRight, 50, 42);
        }

        // The component sits on the holder and not on the arrow, which it switches on and off. The
        // arrow belongs to the front layer and scrolls with the town.
        holder.Add(new Walkthrough(Pictures.Create("towns/arrow", TownLayout.AirOrder, front).Inactive()));
    }

    protected override void OnAfterFrame()
    {
        // The step counts from 0, so step 0 is the page named with 1. Past the last page the
        // default tuple has no name, which hides the arrow just as a page without a subject does.
        var (_, _, name, height) = ScrollByPointer.tutstep < Pages.Length ? Pages[ScrollByPointer.tutstep] : default;
        var subject = name is null ? null : Stage.Find(name);
        arrow.IsActive = subject is not null;
        if (subject is not null)
        {
            // The absolute sine gives two bounces a second that never dip below the resting
            // height: 0 at 0 s, the full 0.25 at 0.25 s, and 0 again at 0.5 s.
            var hop = HopHeight * MathF.Abs(float.SinPi(Clock.Time * HopsPerSecond));
            // Local positions can be shared only because the subject and the arrow have the same
            // parent, so a subject must be a direct child of the front. For the shop, at -3.75,
            // the arrow moves between -2.25 and -2.
            arrow.At(subject.Transform.LocalPosition.XY + new Vector2(0, height + hop));
        }
    }
}
