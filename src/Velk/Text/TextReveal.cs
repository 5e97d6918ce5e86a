namespace Velk;

/// <summary>One running reveal of a label's text, with random characters flickering ahead of it.</summary>
internal sealed class TextReveal(Label label, int shuffleLength, int shuffleCount, bool digits)
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Digits = "0123456789";
    private const float TicksPerSecond = 60;

    private readonly string text = label.Text;
    private readonly bool wasRich = label.RichText;
    private int revealed;
    private float ticks;

    public void Start(Action? then)
    {
        label.Text = "";
        label.RichText = true;
        label.SetAlpha(1);
        Co.DoUntil(() => revealed >= text.Length, Advance).Then(() =>
        {
            label.Text = text;
            label.RichText = wasRich;
            then?.Invoke();
        });
    }

    private void Advance()
    {
        var shown = text[..revealed];
        for (var i = 0; i < shuffleCount; i++)
        {
            shown += (digits ? Digits : Letters).Random();
        }

        // The rest is laid out invisibly, so the text does not shift as it grows.
        label.Text = $"{shown}<alpha=#00>{text[(revealed + shuffleCount).Min(text.Length)..]}";

        ticks += digits ? 1 : Clock.UnscaledDelta * TicksPerSecond;
        if (ticks > shuffleLength)
        {
            ticks = 0;
            revealed++;
            if (digits && revealed < text.Length && !char.IsAsciiDigit(text[revealed]))
            {
                revealed++;
            }
        }
    }
}
