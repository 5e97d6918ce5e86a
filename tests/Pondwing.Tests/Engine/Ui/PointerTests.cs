/*
 * Drives the user interface with a simulated pointer and keys, and checks which element reacts.
 * Tests put elements under Root with Box, act through Click, Drag and Strike, then read the shared
 * click count, the selection or a control's value. Positions are screen pixels measured from
 * Middle, with y growing upwards. Ear writes down the events that reach its object, so that their
 * order can be compared as one list.
 */
namespace Pondwing.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// Raised by each button that NewButton makes, so it counts clicks without telling whose they
    /// were.
    /// </summary>
    private int clicks;

    [Fact]
    public void EventsOverAChildReachItsButtonInOrder()
    {
        var ear = new Ear();
        // The child lies 200 to the side, outside the button's own 100 by 100, so the ear hears of
        // the click only if events are passed up from child to parent.
        Box(NewButton(Root).With(ear), 50, 50, new Image()).At(200, 0);

        Click(Middle + new Vector2(200, 0));
        Assert.True(UiPointer.Taken);
        Click(Vector2.Zero);

        Assert.Equal(["enter", "move", "select", "press", "release", "click", "exit", "deselect"], ear.Heard);
        Assert.False(UiPointer.Taken);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a cover that lets the pointer through", 1)]
    [InlineData("a lower canvas", 1)]
    [InlineData("a clear cover", 0)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a scene change", 0)]
    [InlineData("a switched-off group", 0)]
    [InlineData("no width", 0)]
    public void AClickArrivesUnlessSomethingIsInTheWay(string obstacle, int expected)
    {
        var button = NewButton(Root);
        // What is boxed into Root after the button lies over it, and a fully clear image still
        // stops the pointer; TakesPointer has to be false to let it by.
        switch (obstacle)
        {
            case "a cover that lets the pointer through":
                Box(Root, 300, 300, new Image { TakesPointer = false });
                break;
            case "a lower canvas": Canvas.Create("Lower", -1).Owner.Add<Image>(); break;
            case "a clear cover": Box(Root, 300, 300, new Image { Colour = Colour.Clear }); break;
            case "a higher canvas": Canvas.Create("Higher", 1).Owner.Add<Image>(); break;
            case "a scene change": UiPointer.Blocked = true; break;
            case "a switched-off group": Root.Add(new CanvasGroup { Interactable = false }); break;
            case "no width": button.Scaled(0, 1); break;
        }

        Click(Middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressAndItsReleaseMustBothLieOnTheButton()
    {
        NewButton(Root);
        Drag(Middle, Vector2.Zero);
        Drag(Vector2.Zero, Middle);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void AButtonKeepsToItsCornerOnAnotherScreen(CanvasMode mode)
    {
        Camera.Create().Owner.At(30, 4, -10);
        NewButton(Canvas.Create("Scaled", 0, mode).Owner).Rectangle.AnchorTo(Vector2.One);
        Screen.Resize(800, 540);
        RunFrames();

        // The button is centred on the corner, so a quarter of it is on the screen. Its 50 units
        // inward come to about 25 pixels at this size: 24 hits and 26 misses.
        Click(new Vector2(800 - 24, 540 - 24));
        Click(new Vector2(800 - 26, 540 - 24));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListScrollsWithinItsContentAndHidesWhatLiesOutside()
    {
        var window = Box(Root, 100, 200, new Image(), new Clip());
        var content = Box(window, 100, 0, new GridLayout { FitsHeight = true }).Rectangle;
        // The assignment sets the pivot first and then anchors to the same point, so the content
        // hangs from the window's top edge and grows downwards.
        content.AnchorTo(content.Pivot = new Vector2(0.5f, 1));
        var list = window.Add(new ScrollList { Content = content });
        for (var i = 0; i < 5; i++)
        {
            NewButton(content.Owner);
        }

        RunFrames();
        // Five rows of 100 stand in a window of 200. This click lands on a row below the window,
        // which the clip hides.
        Click(Middle - new Vector2(0, 150));
        // The row moves up 70 with the pointer, so press and release meet the same button, yet a
        // scroll must not count as a click.
        Drag(Middle - new Vector2(0, 50), Middle + new Vector2(0, 20));
        Assert.Equal((0, 70), (clicks, list.Offset));

        // The wheel asks for more than there is; the offset stops at 500 - 200 = 300.
        Input.TurnWheel(-20);
        RunSeconds(1);
        Click(Middle + new Vector2(0, 50));
        Assert.Equal((1, 300), (clicks, list.Offset));
    }

    [Fact]
    public void ASliderFollowsTheDragToItsEnds()
    {
        var bar = new Image();
        var slider = new Slider { Bar = bar, Maximum = 100 };
        Box(Root, 200, 40, bar, slider);

        // The bar is 200 wide, so 50 left of its middle is a quarter of the way: 25 of 100.
        Click(Middle - new Vector2(50, 0));
        Assert.Equal((25, 0.25f), (slider.Value, bar.Fill));
        Drag(Middle, Middle + new Vector2(500, 90));
        Assert.Equal(100, slider.Value);
    }

    [Fact]
    public void ArrowsMoveTheSelectionAndReturnClicksIt()
    {
        Root.Add<KeyNavigation>();
        var (left, right, far) = (NewButton(Root), NewButton(Root).At(200, 30), NewButton(Root).At(500, 0));
        right.Require<Button>().Navigation = new Navigation(NavigationMode.Explicit, Down: far.Require<Button>());
        Selection.Current = left;

        Strike(Key.Right);
        // Explicit navigation replaces the automatic kind: with only Down set, Left leaves the
        // selection where it is.
        Strike(Key.Left);
        Assert.Same(right, Selection.Current);
        Strike(Key.Down);
        Strike(Key.Return);
        Assert.Equal((far, 1), (Selection.Current, clicks));
    }

    private SceneObject NewButton(SceneObject parent) =>
        Box(parent, 100, 100, new Image(), new Button { Clicked = () => clicks++ });

    private sealed class Ear : Component, IPointerListener, ISelectionListener
    {
        public List<string> Heard { get; } = [];

        public void PointerEntered(PointerEvent pointer) => Heard.Add("enter");

        public void PointerExited(PointerEvent pointer) => Heard.Add("exit");

        public void PointerMoved(PointerEvent pointer) => Heard.Add("move");

        public void PointerPressed(PointerEvent pointer) => Heard.Add("press");

        public void PointerReleased(PointerEvent pointer) => Heard.Add("release");

        public void PointerClicked(PointerEvent pointer) => Heard.Add("click");

        public void Selected(SelectionEvent change) => Heard.Add("select");

        public void Deselected(SelectionEvent change) => Heard.Add("deselect");
    }
}
