/*
 * Checks the game's widgets on the bare engine: icons by loading their sprites, a button and a
 * dialog by moving the pointer or hit-testing a point after some frames.
 */
using Pondwing.Game.Look;

namespace Pondwing.Tests.Look;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void EveryIconHasAPicture() => Assert.All(Enum.GetValues<Icon>(), icon => Sprite.Require(icon.Path()));

    [Fact]
    public void AButtonSwellsWhilePausedAndGoesBackToItsOwnScale()
    {
        var button = Widgets.Overlay().Button("Go", "GO", Tone.Green).Owner.Scaled(2);
        // With the clock's scale at 0, the swelling has to run on time that the pause does not
        // stop.
        Clock.Scale = 0;

        Input.MoveMouse(Screen.Size / 2);
        RunFrames(30);
        Assert.InRange(button.Transform.LocalScale.X, 2.1f, 2.2f);
        Assert.NotNull(Platform.Cursor);

        // No frame runs after this, so the deactivation itself must restore the scale of 2 and the
        // cursor.
        button.IsActive = false;
        Assert.Equal((2, null), (button.Transform.LocalScale.X, Platform.Cursor));
    }

    [Fact]
    public void ADialogStopsThePointerOnlyWhileItIsInTheMiddle()
    {
        var dialog = Widgets.Overlay().Dialog("Question", 600, 400, out _).At(0, 1000);
        var topCorner = new Vector2(10, 1070);
        RunFrames();
        Assert.Null(UiPointer.HitAt(topCorner));

        dialog.At(0, 0);
        RunFrames();
        Assert.NotNull(UiPointer.HitAt(topCorner));
    }
}
