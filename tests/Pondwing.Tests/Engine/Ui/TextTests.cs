/*
 * Checks how text is drawn, fitted and edited. The label tests set a text in a box of known size
 * and read its measurements or the pixels of a snapshot. The field tests select a TextField by
 * clicking it, send typed text and key strokes, and compare the text that is left. Typing takes
 * effect when a frame runs, so RunFrames must come between Input.Type and the check.
 */
using System.Text;
using Pondwing.Engine.Ui.Lettering;

namespace Pondwing.Tests.Engine.Ui;

public sealed class TextTests : UiTest
{
    [Fact]
    public void EveryPrintableCharacterHasAShapeOfOurOwn()
    {
        var glyphs = Enumerable.Range('!', '~' - '!' + 1).Select(code => Typeface.GlyphOf(new Rune(code))).ToList();
        Assert.All(glyphs, glyph => Assert.False(glyph.IsOutline || glyph.Path.IsEmpty));
        Assert.Distinct(glyphs);
    }

    /// <summary>
    /// Lines break between words, and letters shrink only so far. Featherweight has no place to
    /// break, so a height of 400 does not help it, and three forced lines cannot be squeezed into
    /// 60.
    /// </summary>
    [Theory]
    [InlineData("Quack", 400, 80, false)]
    [InlineData("Fancy a dash to the old mill?", 400, 200, false)]
    [InlineData("Fancy a dash to the old mill?", 420, 40, false)]
    [InlineData("Fancy a dash to the old mill?", 200, 40, true)]
    [InlineData("Featherweight", 120, 400, true)]
    [InlineData("one\ntwo\nthree", 400, 60, true)]
    [InlineData("Zoë \U0001F986", 400, 80, false)]
    [InlineData("", 0, 0, false)]
    public void ATextWrapsAndShrinksOrSaysThatItOverflows(string text, float width, float height, bool overflows)
    {
        var label = new Label { Text = text, Size = 40 };
        Box(Root, width, height, label);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void TagsColourAndHideLettersWithoutMovingThem()
    {
        var label = new Label { Text = "III", Size = 200, RichText = true };
        Box(Root, 1000, 400, label);
        var plain = label.TextSize;
        // Sixteen pixels in from the edge of the text falls on the stem of an outer letter.
        var side = (int)(plain.X / 2) - 16;
        using var before = Loop.Snapshot(1920, 1080);

        label.Text = "<color=#ff0000>I</color>I<alpha=#00>I";
        using var after = Loop.Snapshot(1920, 1080);

        Assert.Equal(plain, label.TextSize);
        Assert.Equal(Colour.White, before.PixelAt(960 + side, 540));
        // The middle letter is white again after the closing tag, and the hidden one lets the
        // black background through while keeping its space.
        Assert.Equal(
            [new Colour(1, 0, 0), Colour.White, Colour.Black],
            new[] { -side, 0, side }.Select(x => after.PixelAt(960 + x, 540)));
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileSelectedAndUpToItsLength()
    {
        var label = new Label { Alignment = Alignment.Left };
        var field = new TextField { Label = label, MaxLength = 6 };
        Box(Box(Root, 600, 80, new Image(), field), 600, 80, label);
        Input.Type("lost");
        RunFrames();

        Click(Middle);
        // Six characters are kept: three for the tag, which is plain text here, the emoji as one
        // although it takes two chars, then u and c. The line break is dropped and does not count.
        Input.Type("<b>\U0001F986\nucks");
        RunFrames();
        Assert.Equal("<b>\U0001F986uc", field.Text);

        // Two steps left put the caret between the emoji and u. Backspace takes the whole emoji,
        // and Delete at the start takes the opening bracket.
        Array.ForEach([Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Delete], Strike);
        Input.Type("D");
        RunFrames();
        Assert.Equal("Db>uc", field.Text);
    }

    [Theory]
    [InlineData("typing", "Zed", "Zed")]
    [InlineData("backspace", "", "")]
    [InlineData("delete", "", "")]
    [InlineData("left", "X", "XDiru")]
    [InlineData("right", "X", "DiruX")]
    [InlineData("shift end", "Q", "DQ")]
    public void ControlASelectsEverythingAndWhatFollowsActsOnTheSelection(string then, string typed, string left)
    {
        var label = new Label { Alignment = Alignment.Left };
        var mark = new Image();
        var field = new TextField { Label = label, SelectionMark = mark, MaxLength = 6 };
        Box(Box(Box(Root, 600, 80, new Image(), field), 600, 80, label), 0, 40, mark);
        field.Text = "Diru";
        Click(Middle);
        Input.PressKey(Key.Control);
        Strike(Key.A);
        Input.ReleaseKey(Key.Control);
        RunFrames();
        Assert.Equal(("Diru", true), (field.SelectedText, mark.Enabled));
        // The mark was made with no width, so this shows that it was stretched to cover the text.
        Assert.InRange(mark.Rectangle.Size.X, label.TextSize.X * 0.9f, label.TextSize.X * 1.1f);

        if (then == "shift end")
        {
            // Right drops the selection and goes to its end, three steps left stop after D, and
            // End with Shift held then selects the rest.
            Strike(Key.Right);
            Strike(Key.Left);
            Strike(Key.Left);
            Strike(Key.Left);
            Input.PressKey(Key.Shift);
            Strike(Key.End);
            Input.ReleaseKey(Key.Shift);
            Assert.Equal("iru", field.SelectedText);
        }
        else if (then != "typing")
        {
            Strike(then switch { "backspace" => Key.Backspace, "delete" => Key.Delete, "left" => Key.Left, _ => Key.Right });
        }

        Input.Type(typed);
        RunFrames();
        Assert.Equal((left, "", false), (field.Text, field.SelectedText, mark.Enabled));
    }
}
