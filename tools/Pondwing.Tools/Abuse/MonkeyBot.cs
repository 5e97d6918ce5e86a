using Pondwing.Tools.Bots;

namespace Pondwing.Tools.Abuse;

/// <summary>Clicks, drags, holds and types at random, with a liking for buttons, which gets it from scene to scene.</summary>
public sealed class MonkeyBot : Bot
{
    private static readonly Key[] AnyKey = Enum.GetValues<Key>();
    private static readonly Key[] GameKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Return, Key.A, Key.S, Key.D];

    // Names that the game gives objects of its own, markup, and characters that the typeface lacks.
    private static readonly string[] Words = ["boost", "UIx", "a/b", "<b>", ",", " ", "WWWWWWWWWWWW", "Zo\u00eb", "\ud83e\udd86", "7"];

    protected override Reaction Reaction => new(0, 6);

    protected internal override void Act()
    {
        if (Hand.IsBusy)
        {
            return;
        }

        switch (Dice.Next(20))
        {
            case < 5 when Sight.Buttons().ToList() is { Count: > 0 } buttons:
                ClickOnceOrTwice(Sight.OnScreen(OneOf(buttons).Owner));
                break;
            case < 9: ClickOnceOrTwice(Anywhere()); break;
            case < 12: Hand.Drag(Anywhere(), Anywhere(), Dice.Next(1, 20)); break;
            case < 13: Hand.SetPressed(!Hand.IsPressing); break;
            case < 16: Hand.SetKey(OneOf(GameKeys), Chance(0.6f)); break;
            case < 17: Hand.Tap(OneOf(AnyKey)); break;
            case < 18: Hand.Type(OneOf(Words)); break;
            case < 19: Hand.TurnWheel(Wobble(4)); break;
            default: LookAway(); break;
        }
    }

    private void ClickOnceOrTwice(Vector2 point)
    {
        Hand.Click(point);
        if (Chance(0.3f))
        {
            Hand.Click(point);
        }
    }

    /// <summary>As when the window loses the focus; now and then for long enough to let a countdown run out.</summary>
    private void LookAway()
    {
        Hand.LetGo();
        Hand.Pause(Chance(0.1f) ? 7 : 0.5f);
    }

    // A little beyond the screen too, as over the window's bars.
    private Vector2 Anywhere() => Screen.Size * new Vector2(0.5f + Wobble(0.53f), 0.5f + Wobble(0.53f));

    private T OneOf<T>(IReadOnlyList<T> items) => items[Dice.Next(items.Count)];
}
