using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>What the tournament's three screens share: the town's arena behind them, and who is in the team.</summary>
public static class TournamentGround
{
    /// <summary>Where the ground is on the screen, in pixels from its middle.</summary>
    public const float Floor = GroundY * Sprite.UnitPixels;

    public const float ViewHalfHeight = Screen.DefaultHeight / 2f / Sprite.UnitPixels;

    private const float GroundY = -3.4f;
    private const float CoverSpeed = 12;
    private const int CoverOrder = 10;

    public static int Town => raceres.town[^1] - '0';

    /// <summary>The roster slot of the duck that runs a race.</summary>
    public static int SlotOf(int race) => TournamentDuckImageMove.duckindex[race] - 1;

    public static string NameInSlot(int slot) => DuckLooks.ShownName(DuckCreator.duckGroupData[slot]);

    /// <summary>Builds the scenery, with the arena at each x given.</summary>
    public static void Build(params float[] arenas)
    {
        var theme = AreaTheme.OfTown(Town);
        DuckCreator.loadData();
        Camera.Create(ViewHalfHeight);
        Sound.Music(theme.Tune);
        Scenery.Backdrop(theme, GroundY);
        Scenery.Props(theme, GroundY, largest: PropSize.Medium);
        Scenery.Ground(theme, GroundY);
        foreach (var x in arenas)
        {
            Pictures.Create($"towns/{theme.Name}/tournament", Scenery.PropOrder + 1).At(x, GroundY).Scaled(0.9f);
        }

        foreach (var side in (float[])[-1, 1])
        {
            Pictures.Create("story/bunting", Scenery.PropOrder).At(4.9f * side, ViewHalfHeight)
                .With(new Sway { Pulse = new(0, 0.05f), Phase = side / 4 });
        }

        Widgets.Overlay("Cover", CoverOrder).Group("Fade")
            .With(new Image { Colour = Colour.Black, TakesPointer = false }, new uifadeself { speed = CoverSpeed });
    }

    /// <summary>One line with a duck's name, which shrinks as far as the widest name needs.</summary>
    public static Label NameTag(this SceneObject parent, string text, float width)
    {
        var tag = parent.Caption("Name", text, width, 46, 25);
        (tag.Wrap, tag.MinSize) = (false, 12);
        return tag;
    }
}
