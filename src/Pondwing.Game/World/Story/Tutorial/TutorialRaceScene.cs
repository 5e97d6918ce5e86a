/*
 * Lays out the tutorial's track and joins its objects to the TutorialRace that steps through them.
 * Build makes the scenery and triggers first, then the stand, the duck with its handle, the food,
 * and at last the canvas and the race itself. Distances, speeds and the energy bar's length depend
 * on each other, so changing one moves the place of the collapse. The duck and the food look up
 * "EventSystem" by name when they start, and the duck tells triggers apart by name, so these names
 * must stay in step with those classes.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>A short straight in the grassland, with a food stand behind the starting line.</summary>
public sealed class TutorialRaceScene : IScene
{
    public const string Name = "TutorialRace";

    private const float GroundY = -3;
    private const float DuckScale = 0.75f;
    private const float DuckHalfWidth = 0.36f;
    private const float StandX = -7.4f;
    private const float StartX = -4;
    private const float FinishX = 6.6f;
    /// <summary>
    /// The bar's length at speed 1. At the hungry 0.7 it lasts 4 seconds, in which the duck runs 6
    /// units, from -4 to 2. At the fed 0.3 it lasts over 9 seconds, while the flag is less than 7
    /// away.
    /// </summary>
    private const float EnergySeconds = 2.8f;
    private const float EatingSeconds = 1.4f;

    /// <summary>Room on the button for the longest of its words.</summary>
    private const float ButtonWidth = 400;

    // The hungry duck drops just as its bar runs out.
    private const float CollapseX = StartX + (TutorialRaceDuck.RunSpeed * EnergySeconds / TutorialRace.HungrySpeed);

    public void Build()
    {
        var camera = Camera.Create(StoryPage.HalfHeight);
        Sound.Music(Tune.Grassland);
        Track();

        var stand = Pictures.Create("story/feeder", 10).At(StandX, GroundY).Scaled(0.6f)
            .With(new BoxCollider { Size = new Vector2(1.9f, 0.9f), Offset = new Vector2(0, 0.45f) });
        stand.Name = "foodStand";
        // The collider is scaled along with the duck, so its width is divided by the scale first:
        // 0.96 here becomes 0.72 in the world. It has no friction, so the ground does not brake
        // the run.
        var duck = DuckPicture.InSlot(0, 20).StandingAt(StartX, GroundY, DuckScale).With(
            new Body { FreezeRotation = true, GravityScale = 2 },
            new BoxCollider { Size = new Vector2(2 * DuckHalfWidth / DuckScale, 2 * DuckPicture.FeetDepth), Friction = 0 });
        var handle = Handle(duck);

        // Before the food, which hides itself when it starts.
        duck.Add(new TutorialRaceDuck { buttonDrag = handle, foodStand = stand });
        var food = Food(stand);

        var canvas = Widgets.Overlay();
        var board = canvas.Panel("board", 1240, 290).Pin(Alignment.Top, 0, 130);
        // The button's action asks this object for its TutorialRace only when pressed, because
        // that component is still being put together when the button is made.
        var system = new SceneObject("EventSystem");
        system.Add(new TutorialRace
        {
            board = board,
            txt1 = Words(board, "txt1", "Fresh out of the egg and raring to go! Ducks race all by themselves. Let's see if yours can reach the flag."),
            txt2 = Words(board, "txt2", "Oh dear, your duck ran out of energy and flopped! A rest has filled its bar again, but only food makes it last longer."),
            txt3 = Words(board, "txt3", "Lunch is served! Hold the mouse button on your duck and drag it over to the food."),
            txt4 = Words(board, "txt4", "Made it! Feed your duck to go further, and train it to go faster. Now, off to town!"),
            button = canvas.Button("Next", "NEXT", Tone.Green, () => system.Require<TutorialRace>().Clicked(), ButtonWidth)
                .At(0, 110).Owner,
            buttonWords = new Dictionary<int, string> { [1] = "START", [4] = "NEXT", [7] = "RACE AGAIN", [9] = "TO TOWN" },
            duck = duck,
            duckAnim = duck.Get<Animator>(),
            food = food,
            DragButton = handle,
            enegy = EnergyBar(canvas),
            countDown = Templates.Spawn(Countdown.Template, camera.Owner).At(0, 0, 1),
            fader = new SceneObject("fader").With(StoryPage.Blackout()).Add<Fader>(),
        });
    }

    private static void Track()
    {
        var theme = AreaTheme.Of(Area.Grassland);
        Scenery.Backdrop(theme, GroundY).SunPlace = new Vector2(7.2f, 3.4f);
        Scenery.Props(theme, GroundY, left: StartX + 2, right: FinishX - 1, largest: PropSize.Medium).Spacing = 1.9f;
        // Half the height as a downward offset puts the top edge level with the object itself.
        Scenery.Ground(theme, GroundY).With(new BoxCollider { Size = new Vector2(40, 4), Offset = new Vector2(0, -2) });
        Pictures.Create(theme.LargeProps[0], Scenery.PropOrder).At(-8.9f, GroundY);
        Pictures.Create("story/flag").At(FinishX, GroundY - 0.05f).Scaled(0.8f);
        Pictures.Create(DialogNPCRead.Portrait(1, 1)).At(8.6f, GroundY - 0.1f).Scaled(0.36f);
        // The duck's front is half a width ahead of its centre, so the edge lies at 2.36 to be met
        // when the centre is at 2.
        Trigger("fall trigger", CollapseX + DuckHalfWidth);
        Trigger("win trigger", FinishX);
    }

    /// <summary>
    /// Takes the edge that the duck meets first. The box is 0.5 wide, so its centre lies 0.25
    /// further on.
    /// </summary>
    private static void Trigger(string name, float left) =>
        new SceneObject(name).At(left + 0.25f, GroundY + 1).With(new BoxCollider { Size = new Vector2(0.5f, 2), IsTrigger = true });

    private static SceneObject Handle(SceneObject duck)
    {
        // The lower limit comes from where the duck stands now, so it must be on the starting line
        // already. The other limits keep it inside the view, which ends at 9.6 and 5.4.
        var reach = Rect.Between(new Vector2(-9, duck.Transform.Position.Y + 0.05f), new Vector2(9, 4.4f));
        // A trigger does not push what it overlaps, and the wide circle makes the duck easy to
        // grab.
        var handle = new SceneObject("DragButton").At(0, 0, -1).With(
            new CircleCollider { Radius = 1.3f, IsTrigger = true }, new TutorialRaceClicked { target = duck, Reach = reach });
        Pictures.Create("towns/arrow", 30, handle).At(0, 1.3f).With(new Sway { Drift = new Vector2(0, 0.12f), Period = 0.8f });
        return handle;
    }

    private static SceneObject Food(SceneObject stand)
    {
        // Starts above the upper edge of the view, at 5.4, so that it falls into sight.
        var food = new SceneObject("food").At(StandX, 6);
        Pictures.Create("story/seeds", 5, food).Scaled(0.7f);
        // Three bites with a pause after each of the first two: equal neighbouring values hold the
        // seeds still. The marker ends the meal, which moves the tutorial on and destroys the
        // food.
        var eating = new AnimationClip(TutorialRaceFood.EatingState, EatingSeconds)
            .Track("seeds", Channel.ScaleX, 1, 0.8f, 0.8f, 0.5f, 0.5f, 0)
            .Track("seeds", Channel.Y, 0, -0.15f, -0.15f, -0.3f, -0.3f, -0.5f)
            .Marker(1, nameof(TutorialRaceFood.FinishEat));
        food.With(new Body { FreezeRotation = true }, new BoxCollider { Size = new Vector2(1, 0.56f) });
        var meal = food.Add(new TutorialRaceFood { foodStand1 = stand });
        food.Add(new Animator(eating)).MarkerReached += _ => meal.FinishEat();
        return food;
    }

    private static SceneObject EnergyBar(SceneObject canvas)
    {
        var bar = canvas.Gauge("enegy", Palette.Green, 700, 60).Pin(Alignment.Top, 0, 34).Owner;
        bar.Symbol(Icon.Energy, 100).Pin(Alignment.Left, -70);
        // The clip moves nothing; only its progress counts, which DrainingGauge reads from the
        // same object. After 2 seconds at speed 0.7 it is at 0.5, and the bar is half full.
        return bar.With(new Animator(new AnimationClip(TutorialRace.EnergyState, EnergySeconds)), new DrainingGauge());
    }

    /// <summary>
    /// The texts share one place on the board, so only one may be shown at a time.
    /// </summary>
    private static SceneObject Words(SceneObject board, string name, string text) =>
        board.Text(name, text, 1120, 170, 32).At(0, 14).Owner;
}
