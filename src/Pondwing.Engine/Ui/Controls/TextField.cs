using System.Text;

namespace Pondwing.Engine.Ui;

/// <summary>
/// One line that the player types into while it is selected. What is typed is never read as rich text.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private readonly List<Rune> characters = [];
    private int caretIndex;
    private float lastEditTime;

    public required Label Label { get; init; }

    /// <summary>A child of the label that blinks where the next character will go.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>The most characters that the player can type.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Return was pressed in the field.</summary>
    public Action? Submitted { get; set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            characters.Clear();
            caretIndex = 0;
            Insert(value);
        }
    }

    public override void PointerPressed(PointerEvent pointer)
    {
        var x = Canvas.ScreenToLocal(Label.Owner, pointer.Position).X;
        MoveCaret(Enumerable.Range(0, characters.Count + 1).MinBy(index => Math.Abs(Label.GapBefore(index) - x)));
    }

    protected override void OnCreate() => (Label.RichText, Label.Wrap) = (false, false);

    protected override void OnFrame()
    {
        var isEditing = IsSelected && CanInteract && !UiPointer.Blocked;
        if (isEditing)
        {
            ReadKeys();
        }

        if (Caret is not null)
        {
            Caret.Enabled = isEditing && (Clock.UnscaledTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
            Caret.Transform.LocalPosition = Caret.Transform.LocalPosition with { X = Label.GapBefore(caretIndex) };
        }
    }

    private void ReadKeys()
    {
        if (Keyboard.Typed.Length > 0)
        {
            Insert(Keyboard.Typed);
        }

        if (Keyboard.WasStruck(Key.Backspace))
        {
            Erase(caretIndex - 1);
        }
        else if (Keyboard.WasStruck(Key.Delete))
        {
            Erase(caretIndex);
        }
        else if (Keyboard.WasStruck(Key.Left) || Keyboard.WasStruck(Key.Right))
        {
            MoveCaret(caretIndex + (Keyboard.WasStruck(Key.Left) ? -1 : 1));
        }
        else if (Keyboard.WentDown(Key.Home) || Keyboard.WentDown(Key.End))
        {
            MoveCaret(Keyboard.WentDown(Key.Home) ? 0 : characters.Count);
        }
        else if (Keyboard.WentDown(Key.Return))
        {
            Submitted?.Invoke();
        }
    }

    private void Insert(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && characters.Count < MaxLength)
            {
                characters.Insert(caretIndex++, character);
            }
        }

        Show(caretIndex);
    }

    private void Erase(int index)
    {
        if (index >= 0 && index < characters.Count)
        {
            characters.RemoveAt(index);
            Show(index);
        }
    }

    private void Show(int caret)
    {
        Label.Text = string.Concat(characters);
        MoveCaret(caret);
    }

    private void MoveCaret(int index) =>
        (caretIndex, lastEditTime) = (Math.Clamp(index, 0, characters.Count), Clock.UnscaledTime);
}
