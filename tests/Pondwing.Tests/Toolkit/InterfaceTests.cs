/*
 * Checks canvas geometry, grid navigation, button events, render target copies and scene loading
 * against a canvas built anew for each test. Buttons come from AddButton, which puts them on
 * images under that canvas. Several tests also compare Logged, since the helpers they call report
 * what they did or could not do there.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class InterfaceTests : EngineTest
{
    private readonly Canvas canvas;

    public InterfaceTests() => canvas = Canvas.Create("Canvas");

    [Fact]
    public void CanvasPositionsAreMeasuredFromTheCornerOrTheCentre()
    {
        Screen.Resize(960, 540);
        Screen.SafeArea = new Rect(50, 10, 860, 500);
        Camera.Create().Transform.SetPosX(3);

        // The canvas measures 1920 by 1080 units on this 960 by 540 screen, so the viewport's
        // middle is (960, 540) from the corner. World positions are measured from the centre
        // instead: 5 units above the camera is 540.
        Near.Equal(new Vector2(960, 540), canvas.ViewportToCanvasPosition(new Vector2(0.5f)));
        Near.Equal(new Vector2(0, 540), canvas.WorldToCanvasPosition(new Vector3(3, 5, 0)));
        Near.Equal(new Vector2(3, -5), canvas.CanvasToWorldPosition(new Vector2(0, -540)));
        Near.Equal(
            new Vector2(480, 560), new Vector2(canvas.GetLocalSafeOffsetTop(), canvas.GetLocalSafeOffsetBottom()));

        // The parent's scale applies to the child's offset before its position is added: 10 + 2 ×
        // 1 = 12 and 20 + 2 × 1 = 22.
        var inner = new SceneObject("inner", canvas.AddImage().Owner.At(10, 20).Scaled(2)).At(1, 1);
        Near.Equal(new Vector3(12, 22, 0), inner.Transform.GetCanvasPosition());
    }

    [Fact]
    public void AGridLinksItsButtonsAndHandsItsEdgesOn()
    {
        var grid = canvas.AddImage(400, 400).Owner.Add(new GridLayout { Spacing = new Vector2(10), Padding = new(5) });
        // The grid has no buttons yet, so this call only logs the first of the two expected lines.
        grid.SetSelectables(null, null, null, null);
        var cells = Enumerable.Range(0, 5)
            .Select(_ => SceneObject.WithRectangle("cell", grid.Owner).Add<Button>()).ToList();
        var (up, right, down, kept) = (AddButton(), AddButton(), AddButton(), AddButton());
        // The later call passes null for the left edge, which must leave this link in place; the
        // wrap flag, however, is expected to end up false.
        cells[3].Navigation = new Navigation(NavigationMode.Explicit, WrapAround: true, Left: kept);
        grid.SetSelectables(up, right, down, null);

        // The cells form rows 0 1 2 and 3 4. Nothing lies below cell 2, so it takes the grid's
        // lower neighbour, and cell 4 ends its short row and takes the right one.
        Assert.Equal(new Navigation(Up: up, Down: down, Left: cells[1], Right: right), cells[2].Navigation);
        Assert.Equal(
            new Navigation(NavigationMode.Explicit, false, cells[0], down, kept, cells[4]), cells[3].Navigation);
        Assert.Equal(new Navigation(Up: cells[1], Down: down, Left: cells[3], Right: right), cells[4].Navigation);
        // Two rows of 100, one gap of 10 and padding of 5 at both ends make 220. Four columns
        // would need 440 of the 400 available.
        Assert.Equal(220, grid.GetHeight());
        Assert.Equal(["No buttons found in grid layout!", "Columns: 3"], Logged.Select(entry => entry.Line));
    }

    [Fact]
    public void AButtonReportsThePointerAndTheSelectionToItsLatestCallbacks()
    {
        List<string> heard = [];
        var button = AddButton();
        button.OnPointerClick(_ => heard.Add("replaced"));
        button.OnPointerClick(_ => heard.Add("click"));
        button.OnPointerEnter(_ => heard.Add("enter"));
        button.OnPointerDown(_ => heard.Add("down"));
        button.OnPointerUp(_ => heard.Add("up"));
        button.OnPointerExit(_ => heard.Add("exit"));
        button.OnSelect(_ => heard.Add("select"));
        button.OnDeselect(_ => heard.Add("deselect"));

        // All four inputs are given before a frame runs, yet every step is heard, so input is
        // queued rather than overwritten.
        Input.MoveMouse(Screen.Size / 2);
        Input.PressMouse();
        Input.ReleaseMouse();
        Input.MoveMouse(Vector2.Zero);
        RunFrames(4);
        // Moving the pointer away keeps the selection; only clearing it here brings the deselect.
        Selection.Current = null;
        Assert.Equal(["enter", "select", "down", "up", "click", "exit", "deselect"], heard);
    }

    [Fact]
    public void ATextureIsSavedAsAPicture()
    {
        var camera = Camera.Create();
        (camera.Background, camera.Target) = (new Colour(0, 1, 0), new RenderTexture(8, 4));
        var file = Path.GetTempFileName();
        camera.Target.SaveTextureAsPNG(file);
        using var saved = PixelTexture.Decode(File.ReadAllBytes(file))!;
        // The bytes are already decoded, and deleting before the assertions leaves no file behind
        // when one fails.
        File.Delete(file);

        Assert.Equal((8, camera.Background), (saved.Width, saved.PixelAt(7, 3)));
        // The tiny picture is under one kilobyte, and the message counts whole ones.
        Assert.Equal("0Kb was saved as: " + file, Assert.Single(Logged).Line);
    }

    /// <summary>
    /// The null row takes the overload without a format, which must give Rgba32. Alpha8 stores no
    /// colour and reads back black, while pure green weighs about 0.71 in grey.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1, 0, 1)]
    [InlineData(PixelFormat.Bgra32, 0, 1, 0, 1)]
    [InlineData(PixelFormat.Alpha8, 0, 0, 0, 1)]
    [InlineData(PixelFormat.Gray8, 0.71f, 0.71f, 0.71f, 1)]
    public void ARenderTargetIsCopiedInAPixelFormatAndLeftActive(
        PixelFormat? format, float r, float g, float b, float a)
    {
        var camera = Camera.Create();
        (camera.Background, camera.Target) = (new Colour(0, 1, 0), new RenderTexture(8, 4));
        // Another target is made active first, so the Same check can pass only if the copy
        // switches to the camera's own.
        RenderTexture.Active = new RenderTexture(2, 2);
        using var copy = format is { } wanted ? camera.Target.ToTexture2D(wanted) : camera.Target.ToTexture2D();

        Assert.Same(camera.Target, RenderTexture.Active);
        Assert.Equal((8, 4, format ?? PixelFormat.Rgba32), (copy.Width, copy.Height, copy.Format));
        Assert.Equal(TextureWrap.Clamp, copy.Wrap);
        var pixel = copy.PixelAt(7, 3);
        Assert.Equal([r, g, b, a], [pixel.R, pixel.G, pixel.B, pixel.A], new Tolerance(0.01f));
    }

    [Fact]
    public void ScenesLoadByTheirPlaceInTheListAndGetOneEventSystem()
    {
        AddScene("first", () => { });
        // The scene asks for an event system twice on each load, and one must remain after two
        // loads.
        AddScene("second", () => 2.Times(Velk.Game.CreateEventSystem));
        Velk.Game.LoadScene(1);
        RunFrames();
        Velk.Game.ReloadScene();
        RunFrames();

        Assert.Equal(("second", 2), (Velk.Game.sceneName, Stage.LoadCount));
        Assert.Equal("Event System", Assert.Single(Stage.FindComponents<KeyNavigation>()).Owner.Name);
    }

    private Button AddButton() => canvas.AddImage().Owner.Add<Button>();

    private sealed class Tolerance(float most) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= most;

        /// <summary>
        /// Closeness is not transitive, so a constant is the only hash that surely agrees for every
        /// pair Equals accepts.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
