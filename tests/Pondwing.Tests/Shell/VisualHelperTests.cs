/*
 * Checks small visual components one at a time on the bare engine: a fader, delayed removal,
 * camera zoom, button effects and the control setting. Each test puts the component on a fresh
 * object and runs frames, because a component does its work there. What counts is the resulting
 * colour, size, cursor or preference.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Shell;

public sealed class VisualHelperTests : EngineTest
{
    [Fact]
    public void AFaderClearsInTenFramesHoweverLongTheyAre()
    {
        var fader = new SceneObject("Fader").With(new SpriteRenderer(), new Fader());
        var cover = fader.Require<SpriteRenderer>();
        RunFrames();
        fader.Require<Fader>().FadeIn();
        // At a quarter of the speed a fade measured in game time would take four times as many
        // frames. This one must still end with the tenth.
        Clock.Scale = 0.25f;

        RunFrames(9);
        Assert.True(cover.Colour.A > 0);
        RunFrames();
        Assert.Equal(Colour.Black.WithAlpha(0), cover.Colour);
    }

    /// <summary>
    /// The delay counts frames and the object lives one frame longer than it says: 0 goes in the
    /// first frame, 3 in the fourth.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    public void AnObjectGoesWhenItsDelayIsOver(int delay, int framesLived)
    {
        var doomed = new SceneObject("Doomed").With(new DestroyAfterDelay { delay = delay });

        RunFrames(framesLived - 1);
        Assert.True(doomed.IsAlive());
        RunFrames();
        Assert.False(doomed.IsAlive());
    }

    /// <summary>
    /// Up to 1920/1080, about 1.78, the size stays 5. At 2340/1080, about 2.17, it reaches 4, and a
    /// still wider screen gets no smaller size.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, 5)]
    [InlineData(1920, 1080, 5)]
    [InlineData(2340, 1080, 4)]
    [InlineData(2520, 1080, 4)]
    public void AWideScreenZoomsBetweenItsTwoSizes(int width, int height, float halfHeight)
    {
        Screen.Resize(width, height);
        // Starts at 9, so a result of 5 or 4 can only come from the component.
        var camera = Camera.Create(9);
        camera.Owner.Add(new ZoomCameraForUltraWidescreen { sizeAt169 = 5, sizeAt1959 = 4 });

        RunFrames();
        Assert.Equal(halfHeight, camera.HalfHeight, tolerance: 0.001f);
    }

    [Fact]
    public void AButtonHeldAtItsHoverSizeHasItFromTheStart()
    {
        var button = new SceneObject("Button").With(new ButtonFX { scaleOnHover = true, overrideToScale1 = true });

        RunFrames();
        // The pointer never touched the button; the larger size comes from the override alone, and
        // depth stays 1.
        Assert.Equal(new Vector3(1.1f, 1.1f, 1), button.Transform.LocalScale);
    }

    [Fact]
    public void AButtonThatGoesUnderThePointerTakesTheHandWithIt()
    {
        var button = new SceneObject("Button").With(new ButtonFX());
        RunFrames();
        button.Require<ButtonFX>().PointerEntered(default);
        Assert.NotNull(Platform.Cursor);

        // No event says that the pointer has left, so going inactive must itself give the cursor
        // back.
        button.IsActive = false;
        Assert.Null(Platform.Cursor);
    }

    /// <summary>
    /// A missing setting becomes "true" on the desktop and "false" on phones. A stored one is kept
    /// even where the platform would choose otherwise.
    /// </summary>
    [Theory]
    [InlineData(PlatformName.Desktop, null, "true")]
    [InlineData(PlatformName.Android, null, "false")]
    [InlineData(PlatformName.IPhone, null, "false")]
    [InlineData(PlatformName.Desktop, "false", "false")]
    [InlineData(PlatformName.Android, "true", "true")]
    public void TheControlSettingIsFirstGivenByPlatformAndThenKept(PlatformName platform, string? stored, string after)
    {
        Platform.Name = platform;
        if (stored is not null)
        {
            Preferences.SetString(AssignControl.SettingKey, stored);
        }

        _ = new SceneObject("Controls").With(new AssignControl());
        RunFrames();
        Assert.Equal(after, Preferences.GetString(AssignControl.SettingKey));
    }
}
