/*
 * Builds the ending as four pages and hands them to an EndingCutscene, which shows one at a time.
 * Build sets up the camera and music, creates the pages in story order, and then wires the next
 * and back buttons to the browser. Win, Invitation, WarmPond and Farewell each return a filled
 * StoryPage and share no state. Leafing past the last page leads to town 6.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl.ActingList;
using static Pondwing.Game.World.HomePond;
using static Pondwing.Game.World.StoryPage;

namespace Pondwing.Game.World;

/// <summary>The crown comes home, and so does the fire duck.</summary>
public sealed class EndingScene : IScene
{
    public const string Name = "cutscene_ending";

    public void Build()
    {
        Camera.Create(HalfHeight);
        Sound.Music(Tune.Story);
        // Array order is page order. Only the first page starts active, which matches the
        // browser's starting index of 0, so the others are not on show before its first frame.
        SceneObject[] pages = [Win().Root, Invitation().Root.Inactive(), WarmPond().Root.Inactive(), Farewell().Root.Inactive()];
        var browser = new SceneObject("Pages").Add(new EndingCutscene { scenes = pages });
        // The browser needs the back button's object because it switches it off on the first page
        // and on again from the second.
        browser.backButton = NextButton(browser.Next)
            .IconButton("Back", Icon.Left, Tone.Orange, browser.Back, size: 140).Pin(Alignment.BottomLeft, 22, 72).Owner;
        // Without a configured address there is nothing to open, so the button is left out. It
        // hangs from the last page's caption and therefore appears only with that page.
        if (Deployment.Has(EndingCutscene.CometSetting))
        {
            pages[^1].Child("Caption").Button("Comet", EndingCutscene.PondwingComet.ToUpperInvariant(), Tone.Blue, browser.CometButtonClick, width: 520)
                .At(0, 160);
        }
    }

    private static StoryPage Win()
    {
        var page = new StoryPage(
            Area.Volcano,
            "By the tip of a beak, the crown was won! Everyone waited for Cinder to explode. "
            + "He had never looked so happy in his life.");
        page.Backdrop.SunPlace = new Vector2(-7, 3.2f);
        page.Prop(AreaTheme.Of(Area.Volcano).LargeProps[0], 8.2f, Floor + 0.4f);
        page.Glow(-2.4f, 0.6f, 1.4f);
        page.Prop("story/flag", -7.6f);
        page.Hero(-2.4f, 1.4f, area4_C_p5, crowned: true);
        page.FireDuck(3.4f, Floor, -1.4f, area6_p7).WithShadow();
        page.Say("That was the BEST! Can we go again?", 3.6f, 4.1f, 620, -90);
        return page;
    }

    private static StoryPage Invitation()
    {
        var page = new StoryPage(
            Area.Mountains,
            "So the new champion did what nobody had thought of doing, and asked him along. "
            + "They raced all the way home. They still disagree about who won.");
        var theme = AreaTheme.Of(Area.Mountains);
        page.Backdrop.Speed = new Vector2(3, 0);
        page.Prop(theme.LargeProps[0], -7.8f, Floor + 0.4f);
        page.Prop(theme.MediumProps[0], -4.4f, Floor + 0.4f);
        page.Prop(theme.SmallProps[0], 1.4f, Floor + 0.4f);
        page.Host(3, 2, 7.2f);
        // Both flyers drift by the same amount, but the hero's phase is 0.5 ahead, so the two
        // weave past each other instead of moving as one.
        page.FireDuck(-2.6f, 0.9f, 1.2f, flyLoop).WithWingsSpread().With(new Sway { Drift = new Vector2(0.7f, 0.2f) });
        // At replaces the x of 0 given to Hero, so change the position here.
        page.Hero(0, 1.2f, flyLoop, crowned: true).WithWingsSpread().At(1.8f, 1.4f)
            .With(new Sway { Drift = new Vector2(0.7f, 0.2f), Phase = 0.5f });
        return page;
    }

    private static StoryPage WarmPond()
    {
        var page = new StoryPage(
            Area.Glacier,
            "That winter, for the first time ever, the pond did not freeze. It turned out that a fire duck "
            + "is just what a pond needs, and the races went on all year round.");
        var theme = AreaTheme.Of(Area.Glacier);
        page.Prop(theme.LargeProps[0], -8.2f, Floor + 0.4f);
        page.Host(4, 1, 7.8f);
        // This piece and pond_front below share one position and scale, and must be moved or
        // resized together. The swimmers are added between the two.
        page.Prop("story/pond", 0, Floor + 0.2f, 1.1f);
        page.Duck(Blue, 2, -4.2f, 0.8f, swim, Floor - 0.3f);
        page.Duck(Pink, 3, 4.2f, -0.8f, swim, Floor - 0.3f);
        // Hero takes no height here, so At repeats the x and sets the swimmer's height in the
        // water.
        page.Hero(-1.6f, 1, swim, crowned: true).At(-1.6f, Floor + 0.7f);
        page.FireDuck(1.5f, Floor - 0.55f, -1.05f, swim);
        page.Prop("story/pond_front", 0, Floor + 0.2f, 1.1f);
        // The with expression copies the ember style and replaces only its colours, so rate, speed
        // and life stay those of Cinder's sparks while the motes turn white.
        page.Particles(Cinder.Embers(10, new Vector2(10, 1)) with { Colours = [Colour.White] }, 0, Floor + 1);
        return page;
    }

    private static StoryPage Farewell()
    {
        var page = Page(
            "Thank you for playing, coach! The crown is in the shops, the volcano has a trainer now, "
            + "and they say that a fair has come to the far side of the mountain...");
        // Puts the sun far to the left of everything else on the page, whose own pieces stay
        // within about nine units of the centre.
        page.Backdrop.SunPlace = new Vector2(-20, 0);
        page.Title("THE END", 2.9f);
        page.Host(2, 1, -8.2f);
        page.Host(5, 3, 8.2f);
        page.Host(1, 1, -6.1f);
        page.Host(1, 2, 6.1f);
        page.Duck(Yellow, 1, -3.9f, 0.75f, area6_p7).WithShadow();
        page.Duck(Green, 6, 4.2f, -0.75f, area6_p7).WithShadow();
        page.Hero(-1.45f, 1.1f, area1_p1, crowned: true).WithShadow();
        page.FireDuck(1.45f, Floor, -1.1f, area1_p1).WithShadow();
        return page;
    }
}
