/*
 * Spawns an overlay from the template, fills it with the pictures of one layout and fades it in
 * and out. The public layout methods only list pictures and positions; Show creates the overlay,
 * has DrawImage place them, and then starts Fade, which destroys the overlay at the end. Positions
 * are fractions of the screen from its centre, so -0.5 and 0.5 are the edges.
 */
using Velk;

namespace Pondwing.Game.Shell;

/// <summary>Shows for a moment which part of the screen does what when it is pressed.</summary>
public sealed partial class MobileControls : Component
{
    /// <summary>
    /// Rates are shares of the fade per second, so fading in takes a quarter of a second and fading
    /// out a whole one.
    /// </summary>
    private const float FadeInRate = 4;
    private const float HoldSeconds = 0.5f;
    private const float FadeOutRate = 1;

    /// <summary>The layouts.</summary>
    public enum Type { leftRight, leftRightCurved, speedPro, leftRightJump }

    public static void ShowControls(Type type)
    {
        switch (type)
        {
            case Type.leftRight: LeftRight(turn: false); break;
            case Type.leftRightCurved: LeftRight(turn: true); break;
            // The line at -0.17 leaves a lower band from -0.5 to -0.17, whose middle is the down
            // arrow's -0.335; the up arrow's 0.165 is the middle of the rest.
            case Type.speedPro: SpeedPro(); break;
            // The left half is split again at -0.25, and its arrows stand in the middle of the two
            // quarters, at -0.375 and -0.125.
            case Type.leftRightJump: LeftRightJump(); break;
        }
    }

    /// <summary>The left and right halves, which steer or, with <paramref name="turn"/>, spin.</summary>
    public static void LeftRight(bool turn) => Show(
        (GraphicType.lineVertical, 0, 0),
        (turn ? GraphicType.leftArrowCurved : GraphicType.leftArrow, -0.25f, 0),
        (turn ? GraphicType.rightArrowCurved : GraphicType.rightArrow, 0.25f, 0));

    /// <summary>Up in the upper two thirds, down in the lowest.</summary>
    public static void SpeedPro() => Show(
        (GraphicType.lineHorizontal, 0, -0.17f), (GraphicType.upArrow, 0, 0.165f), (GraphicType.downArrow, 0, -0.335f));

    /// <summary>Left and right in the left half, up in the right.</summary>
    public static void LeftRightJump() => Show(
        (GraphicType.lineVertical, 0, 0), (GraphicType.lineVertical, -0.25f, 0),
        (GraphicType.leftArrow, -0.375f, 0), (GraphicType.rightArrow, -0.125f, 0), (GraphicType.upArrow, 0.25f, 0));

    /// <summary>Adds a picture, placed from the screen's centre in fractions of its size.</summary>
    public void DrawImage(GraphicType graphicType, Vector2 viewportPosition)
    {
        var graphic = graphics.First(entry => entry.graphicType == graphicType);
        var image = SceneObject.WithRectangle("Image", Owner)
            .At(Owner.Require<Canvas>().ViewportToCanvasPosition(viewportPosition));
        // Arrows keep their proportions, while lines may stretch to their long, thin size.
        bool isArrow = graphic.size.X == ArrowSize;
        image.Add(new Image { Sprite = graphic.sprite, KeepAspect = isArrow, TakesPointer = false });
        image.Rectangle.Size = graphic.size;
        image.Transform.SetRotation(graphic.rotation);
        // A negative scale mirrors the picture, which is how a left arrow comes to point right.
        image.Transform.SetScaleX(graphic.flipX ? -1f : 1f);
    }

    private static void Show(params ReadOnlySpan<(GraphicType Type, float X, float Y)> layout)
    {
        var overlay = Templates.Spawn(Template).Require<MobileControls>();
        foreach (var (type, x, y) in layout)
        {
            overlay.DrawImage(type, new Vector2(x, y));
        }

        // Started only after the pictures are in place, because Fade collects the images once and
        // would miss later ones.
        overlay.StartRoutine(overlay.Fade());
    }

    /// <summary>
    /// Eases a share from 0 to 1 with a level start and finish: 0.25 gives about 0.16, and 0.5
    /// gives 0.5.
    /// </summary>
    private static float Ease(float t) => t * t * (3 - (2 * t));

    private IEnumerator<Wait> Fade()
    {
        var images = Owner.GetAllInChildren<Image>();
        void Reveal(float share)
        {
            foreach (var image in images)
            {
                // The colour's red part decides the peak alpha: 0.5 for pictures with more than
                // half red, 0.25 for the others. The share scales that peak, so 1 is the most
                // visible a picture gets.
                image.SetAlpha((image.Colour.R > 0.5f ? 0.5f : 0.25f) * share);
            }
        }

        for (float t = 0; t < 1; t += FadeInRate * Clock.Delta)
        {
            Reveal(Ease(t));
            yield return Wait.NextFrame;
        }

        // The last step of the fade-in lies just short of 1, and the pictures stay at that
        // strength during the hold.
        yield return Wait.Seconds(HoldSeconds);
        for (float t = 0; t < 1; t += FadeOutRate * Clock.Delta)
        {
            Reveal(1 - Ease(t));
            yield return Wait.NextFrame;
        }

        // Takes the canvas and its pictures along, about 1.75 seconds after the start.
        Owner.Destroy();
    }
}
