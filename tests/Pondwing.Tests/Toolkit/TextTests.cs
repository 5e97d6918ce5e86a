/*
 * Checks the conversions between values and text: numbers, colours, source code, times and Base64,
 * as well as the label effect that reveals text letter by letter. The constructor switches the
 * current culture to German and Dispose puts the old one back, so a conversion that leans on the
 * culture shows up as a wrong separator. Failed conversions are judged by the log as well as by
 * their result. SetTime replaces the clock where time matters.
 */
using System.Globalization;
using Velk;

namespace Pondwing.Tests.Toolkit;

/// <summary>All under a German locale, whose decimal comma must never show.</summary>
public sealed class TextTests : EngineTest
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public TextTests() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        base.Dispose();
    }

    [Theory]
    [InlineData(-20000, "-20000")]
    [InlineData(9999, "9999")]
    [InlineData(15250, "15.2k")]
    [InlineData(9999999, "9999.9k")]
    [InlineData(10_000_000, "10m")]
    [InlineData(1_500_000_000, "1500m")]
    [InlineData(2_000_000_000_000, "2000b")]
    [InlineData(20_000_000_000_000, "20t")]
    public void LargeNumbersAreShortened(long number, string text) => Assert.Equal(text, number.ToNiceNumber());

    [Theory]
    [InlineData("XMLHttpRequest", "xmlHttpRequest")]
    [InlineData("Player 2 score", "player2Score")]
    [InlineData("hello_world", "helloWorld")]
    [InlineData("?", "")]
    public void WordsAreJoinedInCamelCase(string text, string joined) => Assert.Equal(joined, text.ToCamelCase());

    [Fact]
    public void FailedReadingIsLogged()
    {
        // ToFloat logs a failure and gives 0, whereas ToInt logs it and throws. With German rules
        // the dot would group digits and "1.5" would read as 15.
        Assert.Equal([1.5f, 0], ["1.5".ToFloat(), "duck".ToFloat()]);
        Assert.Throws<FormatException>(() => "1.5".ToInt());
        Assert.Equal("Error converting string to float. Input string: \"duck\"", Logged[0].Line);
        Assert.Equal("Error converting string to int. Input string: \"1.5\"", Logged[1].Line);
    }

    [Theory]
    [InlineData(0.05f, 0.05f, 0.05f, "black")]
    [InlineData(0.5f, 0.5f, 0.5f, "grey")]
    [InlineData(0.9f, 0.9f, 1, "white")]
    [InlineData(1, 0.5f, 0, "red")]
    [InlineData(1, 0.75f, 0, "orange")]
    [InlineData(0.6f, 0.55f, 0.4f, "brown")]
    [InlineData(0, 1, 0, "green")]
    [InlineData(0, 0, 1, "blue")]
    [InlineData(1, 0, 1e-8f, "red")]
    public void ColoursHaveNames(float r, float g, float b, string name) =>
        Assert.Equal(name, new Colour(r, g, b).ToPrettyString());

    [Fact]
    public void ColoursGoToHexAndBack()
    {
        var orange = new Colour(2, 0.5f, -1, 0.3f);
        // Channels are clamped to 0 and 1 first, so 2 gives FF and -1 gives 00. Half becomes 80 of
        // FF, or 8 of F.
        Assert.Equal(("FF8000", "F80"), (orange.GetHex24(), orange.GetHex12()));
        Assert.Equal(Colour.Hex(0xFF8800), orange.ToColor12());
        // With four digits the last is alpha: 3 / 15 = 0.2. With eight, the final pair does not
        // reach the result, as the next check shows.
        Assert.Equal(new Colour(0, 1, 0, 0.2f), "#0F03".HexToColor());
        Assert.Equal(
            [Colour.Hex(0x00FF00), Colour.Hex(0x123456)], ["00ff00".HexToColor(), orange.HexToColor("12345678")]);
        Assert.Throws<FormatException>(() => orange.HexToColor("1234"));
        Assert.Equal(Colour.White, "zz".HexToColor());
        Assert.Equal("ToColor12 - could not parse hex: #zz", Assert.Single(Logged).Line);
        // The brightest channel stays at 1 and the lowest rises to 0.5. Green keeps its place
        // halfway between them, at 0.75.
        Assert.Equal(new Colour(0.5f, 0.75f, 1), new Colour(0, 0.5f, 1, 0.3f).WithSaturation(0.5f));
    }

    [Fact]
    public void PrintedCodeIsValidSource()
    {
        new Curve(new CurveKey(0, 0.5f, 0, 2), new CurveKey(1, 1)).PrintCode();
        new ColourGradient([(new Colour(0.333f, 0, 1), 0.5f)], [(1, 0)]).PrintCode();
        Assert.Equal(
            [
                "new Curve(\n    new CurveKey(0f, 0.5f, 0f, 2f),\n    new CurveKey(1f, 1f, 0f, 0f))",
                "new ColourGradient([\n    (new Colour(0.33f, 0f, 1f), 0.5f)], [\n    (1f, 0f)])",
            ],
            Logged.Select(entry => entry.Line));
    }

    [Theory]
    [InlineData("hello", 1, 5, "^h[A-Z]<alpha=#00>llo$", 21)]
    [InlineData("hi", 3, 5, "^h[A-Z]{3}<alpha=#00>$", 9)]
    [InlineData("1,000", 1, 5, @"^1,\d<alpha=#00>00$", 17)]
    public void ARevealFlickersAheadAndEndsOnTheText(string text, int count, int frame, string midway, int lastFrame)
    {
        var label = Canvas.Create("Canvas").AddText(label: text);
        List<int> ends = [];
        Action<int, int, Action> reveal = char.IsDigit(text[0]) ? label.MatrixEffectNumbers : label.MatrixEffect;
        reveal(3, count, () => ends.Add(Clock.Frame));

        RunFrames(frame);
        Assert.Matches(midway, label.Text);
        RunSeconds(1);
        Assert.Equal(text, label.Text);
        // A character takes four frames and the start one: 5 × 4 + 1 = 21 for "hello", 9 for "hi".
        // The comma in "1,000" takes none, which leaves 4 × 4 + 1 = 17.
        Assert.Equal([lastFrame], ends);
    }

    [Fact]
    public void TimesAreCountedAndShown()
    {
        var time = new SetTime { Now = new DateTimeOffset(2009, 12, 24, 0, 0, 0, TimeSpan.Zero) };
        Epoch.Time = CodeTimer.Time = time;
        // The clock stands in 2009 and the count is 2, so daysSince2020 does not start where its
        // name says. At midnight exactly, a whole day remains and not 0.
        Assert.Equal((2, 86400), (Epoch.daysSince2020, Epoch.secondsUntilMidnight));
        Assert.Equal("13:05", Epoch.GetTimeStringFromSecondsSince2020(47100, use24hr: true));
        Assert.Equal("1:05pm", Epoch.GetTimeStringFromSecondsSince2020(47100, use24hr: false));

        CodeTimer.Start();
        time.Now += TimeSpan.FromMilliseconds(2.5);
        CodeTimer.StopAndPrintPercent("draw");
        // The first stop fixes the time, so this second must not show in the later lines. 2.5 ms
        // is 15% of a frame of 16.67 ms, and prints as 2.0 in milliseconds.
        time.Now += TimeSpan.FromSeconds(1);
        CodeTimer.StopAndPrintPercent();
        CodeTimer.StopAndPrintMilliseconds();
        CodeTimer.StopAndPrintTicks();
        Assert.Equal(["draw: 15.0%", "15.0%", "2.0ms", "25000 ticks"], Logged.Select(entry => entry.Line));
    }

    [Fact]
    public void Base64IsOfTheUtf8Bytes() => Assert.Equal(("w6Q=", "ä"), (Base64.To("ä"), Base64.From("w6Q=")));

    private sealed class SetTime : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        /// <summary>
        /// Must match the unit of GetTimestamp, which returns ticks; the inherited frequency can
        /// differ from one platform to another.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Now.Ticks;
    }
}
