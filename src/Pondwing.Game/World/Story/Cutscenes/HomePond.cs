using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>The pond where the story begins and ends, and its colours of duck.</summary>
public static class HomePond
{
    public const uint Yellow = 0xffdc4d;
    public const uint Blue = 0x8fd3ff;
    public const uint Pink = 0xffb3d1;
    public const uint Green = 0xa5e07a;

    /// <summary>A page of the pond between its two trees, decked out for the races if it is a feast day.</summary>
    public static StoryPage Page(string caption, bool feast = true)
    {
        var theme = AreaTheme.Of(Area.Grassland);
        var page = new StoryPage(Area.Grassland, caption);
        const float Bank = StoryPage.Floor + 0.4f;
        page.Prop(theme.LargeProps[0], -8.4f, Bank, 1.25f);
        page.Prop(theme.LargeProps[1], 8.6f, Bank, 1.25f);
        page.Prop(theme.SmallProps[0], -5.6f, Bank);
        page.Prop(theme.SmallProps[1], 5.4f, Bank);
        if (feast)
        {
            page.Prop("story/bunting", -4.9f, 5.3f).With(new Sway { Pulse = new Vector2(0, 0.04f) });
            page.Prop("story/bunting", 4.9f, 5.3f).With(new Sway { Pulse = new Vector2(0, 0.04f), Phase = 0.4f });
        }

        return page;
    }
}
