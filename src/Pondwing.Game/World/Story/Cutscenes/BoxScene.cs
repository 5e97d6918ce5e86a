/*
 * Builds the two story pages for opening the box at the volcano: the keys and the bell, then the
 * fire duck coming out to meet the player's duck. Unlocking and Meeting each create and fill one
 * StoryPage, and Build hands them to PageStack in story order. Both take their scenery from the
 * shared Theme, so changing the area there leaves the pages' own Area.Volcano arguments to be
 * changed as well.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl.ActingList;
using static Pondwing.Game.World.StoryPage;

namespace Pondwing.Game.World;

/// <summary>The three keys open the box in town 6, and with it the way to the fire duck.</summary>
public sealed class BoxScene : IScene
{
    public const string Name = "cutscene_town6";

    private static readonly AreaTheme Theme = AreaTheme.Of(Area.Volcano);

    public void Build() => PageStack.Build(Unlocking(), Meeting());

    private static StoryPage Unlocking()
    {
        var page = new StoryPage(
            Area.Volcano,
            "Click. Click. Clunk. Inside the box was a doorbell, polished until it shone, and a note: "
            + "PLEASE RING FOR A RACE. It had never been pressed.");
        page.Prop(Theme.LargeProps[1], -8.2f, Floor + 0.4f);
        page.Prop(Theme.MediumProps[1], 4.4f, Floor + 0.4f);
        page.Glow(0.6f, 1.2f, 1.3f);
        page.Prop("story/bell_box", 0.6f, scale: 1.15f);
        for (var key = -1; key <= 1; key++)
        {
            // The keys form an arch over the box: for key -1, 0 and 1, x is -1.7, 0.6 and 2.9,
            // while y is 3.1, 3.7 and 3.1 because the square ignores the sign. The phase also
            // depends on the key, so they do not bob in step.
            page.Prop(Icon.Key.Path(), 0.6f + (key * 2.3f), 3.7f - (key * key * 0.6f), 1.4f)
                .With(new Sway { Drift = new Vector2(0, 0.12f), Rock = 8, Phase = key * 0.3f });
        }

        page.Hero(-3.9f, 1.2f, lookUp).WithShadow();
        page.Host(6, 3, 7);
        return page;
    }

    private static StoryPage Meeting()
    {
        var page = new StoryPage(
            Area.Volcano,
            "DING DONG! The whole mountain shook, the rocks rolled aside, and somebody came running "
            + "much too fast for a duck who had not been waiting by the door.");
        page.Backdrop.SunPlace = new Vector2(-7, 3.2f);
        page.Prop(Theme.MediumProps[0], -7.8f, Floor + 0.4f);
        page.Prop("story/gate", 4.4f, Floor + 0.3f, 1.05f);
        page.FireDuck(2.4f, Floor, -1.5f, area6_p1).WithShadow();
        page.Hero(-4.4f, 1.2f, stand).WithShadow();
        page.Particles(Cinder.Embers(20, new Vector2(19, 4)), 0, 0);
        page.Say("At last! I mean... I suppose I could spare the time.", -2, 3.3f, 720, 250);
        return page;
    }
}
