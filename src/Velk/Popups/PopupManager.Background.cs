namespace Velk;

public sealed partial class PopupManager
{
    private const string PlainBlur = "hidden/naive_gaussian_blur";
    private const string DarkBlur = "hidden/naive_gaussian_blur_dark";
    private const int ScreenshotDivisor = 4;

    private PixelTexture? blurTexture;

    // Remembered, so that this very camera is enabled again even if the game has named another by then.
    private Camera? hiddenCamera;

    public static PixelTexture GetBlurryBackgroundTexture(bool dark = true)
    {
        using var screenshot = CaptureScreenshot();
        return BlurImage(screenshot, dark);
    }

    /// <summary>A quarter-size picture of what the main camera shows, without the overlays.</summary>
    public static PixelTexture CaptureScreenshot() =>
        (CameraFinder.GetCamera() ?? throw new InvalidOperationException("There is no camera to take a picture with."))
            .Capture(Screen.Width / ScreenshotDivisor, Screen.Height / ScreenshotDivisor);

    /// <summary>Draws a texture through the shader at a resource path into a new texture of the same size.</summary>
    public static PixelTexture BlitShader(Texture texture, string shader = DarkBlur) =>
        Material.Load(shader)?.Apply(texture) ?? texture.ReadPixels();

    private static PixelTexture BlurImage(Texture image, bool dark) => BlitShader(image, dark ? DarkBlur : PlainBlur);

    /// <returns>Whether the picture is fading in, which will end the opening.</returns>
    private bool ShowBackground(Popup popup, Image background)
    {
        if (popup.noBackground || CameraFinder.GetCamera() is null)
        {
            blurTexture?.Dispose();
            blurTexture = null;
            background.Owner.IsActive = false;
            return false;
        }

        if (justClosed && blurTexture is not null)
        {
            (background.Texture, background.Colour) = (blurTexture, Colour.White);
            HideGame();
            return false;
        }

        blurTexture?.Dispose();
        background.Texture = blurTexture = GetBlurryBackgroundTexture();
        background.Colour = Colour.White.WithAlpha(0);

        // A pop-up without an opening animation can be closing already, and must not leave the game hidden behind it.
        Animate(AnimationSeconds, Co.Ease.InOut, f => background.SetAlpha(closing ? background.Colour.A : f), () =>
        {
            EndOpening();
            if (!closing)
            {
                HideGame();
            }
        });
        return true;
    }

    private void HideGame() => (hiddenCamera = CameraFinder.GetCamera())?.Enabled = false;

    private void ShowGame()
    {
        hiddenCamera?.Enabled = true;
        hiddenCamera = null;
    }
}
