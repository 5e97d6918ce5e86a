/*
 * Builds the four opening pages: the feast, the theft of the crown, the volcano where it is kept,
 * and the egg that becomes the player's duck. Build passes them to PageStack in story order, and
 * each method creates and fills its own page. The pond scenes start from HomePond.Page, which has
 * already placed trees and bunting, while the volcano page starts from a bare StoryPage. Carry is
 * the helper that fastens the stolen crown to the thief.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl.ActingList;
using static Pondwing.Game.World.HomePond;
using static Pondwing.Game.World.StoryPage;

namespace Pondwing.Game.World;

/// <summary>How the crown was lost, and where the player's first duck comes from.</summary>
public sealed class OpeningScene : IScene
{
    public const string Name = "cutscene_opening";

    public void Build() => PageStack.Build(Feast(), Theft(), Volcano(), Egg());

    private static StoryPage Feast()
    {
        var page = Page(
            "Every spring, the ducks of Pondwing raced for a little golden crown. "
            + "Everyone was invited. Well... almost everyone.");
        page.Backdrop.SunPlace = new Vector2(-4, 2.6f);
        page.Glow(0, 1.7f);
        page.Prop("story/perch", 0, Floor + 0.2f);
        // Only the crown drifts; the perch below it stays still, so the crown seems to hover.
        page.Prop("story/crown", 0, 0.95f).With(new Sway { Drift = new Vector2(0, 0.05f) });
        page.Host(1, 1, -7.4f);
        page.Host(1, 2, 7.4f);
        page.Duck(Blue, 2, -4.7f, 0.85f, area6_p7).WithShadow();
        page.Duck(Yellow, 1, -2.4f, 0.95f, lookUp).WithShadow();
        page.Duck(Pink, 3, 2.5f, -0.9f, area4_C_p5);
        page.Duck(Green, 6, 4.8f, -0.85f, area1_p1).WithShadow();
        return page;
    }

    private static StoryPage Theft()
    {
        var page = Page(
            "Nobody had ever asked Cinder, the fire duck. He made the water boil and the bunting smoke. "
            + "So this year he came anyway, and snatched the crown!");
        page.Backdrop.SunPlace = new Vector2(-6, 2.6f);
        page.Prop("story/perch", -1.6f, Floor + 0.2f);
        // The flame hangs just under the left bunting, which HomePond.Page puts at (-4.9, 5.3), to
        // bear out the caption. Moving the bunting there would leave the flame behind.
        page.Prop("story/flame", -3.4f, 3.8f, 0.6f).With(new Sway { Rock = 6, Period = 0.5f });
        page.Duck(Blue, 2, -6.6f, 0.85f, area502_B_p2).WithShadow();
        page.Duck(Yellow, 1, -4.2f, 0.95f, area502_B_p2).WithShadow();
        page.Duck(Pink, 3, 6.8f, -0.9f, area502_B_p2).WithShadow();
        var thief = page.FireDuck(2, -0.9f, 1.5f, flyLoop).WithWingsSpread().With(new Sway { Drift = new Vector2(0.1f, 0.2f), Period = 1.4f });
        // The crown's x of 0 does not matter, because Carry sets a new position relative to the
        // duck's head.
        Carry(page.Prop("story/crown", 0), thief);
        page.Say("Want it back? Then come and RACE me for it!", 6.1f, 3.4f, 600, -190);
        return page;
    }

    private static StoryPage Volcano()
    {
        var page = new StoryPage(
            Area.Volcano,
            "Over swamp, peak, ice and city he flew, home to his volcano. There he locked the door with three keys, "
            + "sat down and waited. But no duck was quick enough to follow.");
        var theme = AreaTheme.Of(Area.Volcano);
        page.Prop(theme.LargeProps[0], -8, Floor + 0.4f);
        page.Prop(theme.MediumProps[0], -5.4f, Floor + 0.4f);
        // Gate, glow, perch and crown all stand at x 4.6, so that the crown appears in the
        // gateway. Move the four together.
        page.Prop("story/gate", 4.6f, Floor + 0.3f);
        page.Glow(4.6f, 1.2f, 0.7f);
        page.Prop("story/perch", 4.6f, Floor + 0.3f, 0.8f);
        page.Prop("story/crown", 4.6f, 0.5f, 0.9f);
        page.FireDuck(-1.6f, Floor, -1.35f, area502_B_p3).WithShadow();
        page.Particles(Cinder.Embers(14, new Vector2(19, 4)), 0, 0);
        page.Say("Any day now...", -4.6f, 2.6f, 440, 130);
        return page;
    }

    private static StoryPage Egg()
    {
        // With feast off, HomePond.Page leaves out the bunting, and the pond looks bare after the
        // theft.
        var page = Page(
            "Then, down in the reeds, one last egg began to wobble. It wobbled remarkably fast. "
            + "The whole pond chipped in 150 coins, and went looking for a coach: you!",
            feast: false);
        page.Backdrop.SunPlace = new Vector2(-5, 3.2f);
        page.Glow(0, 0.4f, 1.4f);
        // The egg rocks while the nest, added after it at the same place and scale, stays still.
        // Change both positions together, or the egg leaves the nest.
        page.Prop("story/egg", 0, Floor + 0.35f, 1.2f).With(new Sway { Rock = 8, Period = 0.5f });
        page.Prop("story/nest", 0, Floor + 0.35f, 1.2f);
        page.Host(1, 2, 6.8f);
        page.Prop("story/purse", 3.8f);
        page.Host(1, 1, -6.8f);
        page.Duck(Yellow, 1, -3.9f, 0.95f, area4_C_p5);
        return page;
    }

    /// <summary>
    /// Makes the crown a child of the duck's head, so it follows the flight and sway without any
    /// code of its own.
    /// </summary>
    private static void Carry(SceneObject crown, SceneObject duck)
    {
        // The parent has to be set first: the position, turn and scale on the next line are meant
        // relative to the head, and the crown's old place on the page is dropped.
        crown.SetParent(duck.Child(DuckMaster.Head), keepWorldPose: false);
        crown.At(0.95f, -0.2f).Turned(-130).Scaled(0.5f);
    }
}
