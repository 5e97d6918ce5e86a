/*
 * Builds the overlay template and the table of pictures that DrawImage looks up by GraphicType.
 * Two arrow sprites, turned or mirrored, serve six of the kinds, and the two lines span the
 * default screen.
 */
namespace Pondwing.Game.Shell;

public sealed partial class MobileControls
{
    public const string Template = "Mobile Controls";

    /// <summary>
    /// Also the mark of an arrow: DrawImage compares a picture's width with this number, so a line
    /// must not be given the same width.
    /// </summary>
    private const int ArrowSize = 275;
    private const int LineWidth = 24;

    /// <summary>
    /// Needs an entry for each kind that a layout uses, since the lookup throws when it finds none.
    /// </summary>
    public required List<Graphic> graphics;

    /// <summary>The pictures that the layouts are made of.</summary>
    public enum GraphicType
    {
        leftArrow, rightArrow, leftArrowCurved, rightArrowCurved, upArrow, downArrow, lineHorizontal, lineVertical,
    }

    /// <summary>Builds the template.</summary>
    public static SceneObject Build()
    {
        // The plain arrow points left as drawn: mirroring makes it point right, a turn of -90 up
        // and one of 90 down.
        Sprite arrow = Sprite.Require("controls/arrow"), curved = Sprite.Require("controls/arrow_curved");
        List<Graphic> graphics =
        [
            new(GraphicType.leftArrow, arrow),
            new(GraphicType.rightArrow, arrow, flipX: true),
            new(GraphicType.leftArrowCurved, curved),
            new(GraphicType.rightArrowCurved, curved, flipX: true),
            new(GraphicType.upArrow, arrow, rotation: -90),
            new(GraphicType.downArrow, arrow, rotation: 90),
            new(GraphicType.lineHorizontal, Sprite.Require("controls/line_wide"))
            {
                size = new(Screen.DefaultWidth, LineWidth),
            },
            new(GraphicType.lineVertical, Sprite.Require("controls/line"))
            {
                size = new(LineWidth, Screen.DefaultHeight),
            },
        ];
        return SceneObject.WithRectangle(Template).With(
            new Canvas { Order = 50 }, new CanvasScaler(), new MobileControls { graphics = graphics });
    }

    /// <summary>How one kind of picture is drawn.</summary>
    public sealed record Graphic(GraphicType graphicType, Sprite sprite, float rotation = 0, bool flipX = false)
    {
        /// <summary>
        /// Square unless overridden, as the two lines do.
        /// </summary>
        public Vector2 size { get; init; } = new(ArrowSize);
    }
}
