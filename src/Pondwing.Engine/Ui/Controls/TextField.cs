using System.Text;

namespace Pondwing.Engine.Ui;

/// <summary>
/// One line that the player types into while it is selected. What is typed is never read as rich text. It edits as
/// desktop fields do: Control+A selects everything, Shift with the arrows, Home or End selects up to the caret, and
/// typing, Backspace or Delete replaces what is selected.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private readonly List<Rune> characters = [];
    private int caretIndex;

    /// <summary>Where the selection began; the same as the caret when nothing is selected.</summary>
    private int anchorIndex;

    private float lastEditTime;

    public required Label Label { get; init; }

    /// <summary>A child of the label that blinks where the next character will go.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>A child of the label that is stretched over the selected characters, and shown while there are some.</summary>
    public Graphic? SelectionMark { get; init; }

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
            caretIndex = anchorIndex = 0;
            Insert(value);
        }
    }

    /// <summary>The selected characters; empty when there are none.</summary>
    public string SelectedText => string.Concat(characters.Skip(SelectionStart).Take(SelectionEnd - SelectionStart));

    private int SelectionStart => Math.Min(anchorIndex, caretIndex);

    private int SelectionEnd => Math.Max(anchorIndex, caretIndex);

    private bool HasSelection => anchorIndex != caretIndex;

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

        if (SelectionMark is not null)
        {
            var (left, right) = (Label.GapBefore(SelectionStart), Label.GapBefore(SelectionEnd));
            SelectionMark.Enabled = isEditing && HasSelection;
            SelectionMark.Rectangle.Size = SelectionMark.Rectangle.Size with { X = right - left };
            SelectionMark.Transform.LocalPosition =
                SelectionMark.Transform.LocalPosition with { X = (left + right) / 2 };
        }
    }

    private void ReadKeys()
    {
        var extends = Keyboard.IsHeld(Key.Shift);

        // Control with a letter is a command, whatever the system also reports as typed.
        if (Keyboard.IsHeld(Key.Control) && Keyboard.WasStruck(Key.A))
        {
            (anchorIndex, caretIndex, lastEditTime) = (0, characters.Count, Clock.UnscaledTime);
            return;
        }

        if (Keyboard.Typed.Length > 0)
        {
            Insert(Keyboard.Typed);
        }

        if (Keyboard.WasStruck(Key.Backspace))
        {
            Erase(HasSelection ? SelectionStart : caretIndex - 1, SelectionEnd);
        }
        else if (Keyboard.WasStruck(Key.Delete))
        {
            Erase(SelectionStart, HasSelection ? SelectionEnd : caretIndex + 1);
        }
        else if (Keyboard.WasStruck(Key.Left) || Keyboard.WasStruck(Key.Right))
        {
            var isLeft = Keyboard.WasStruck(Key.Left);
            MoveCaret(
                HasSelection && !extends ? (isLeft ? SelectionStart : SelectionEnd) : caretIndex + (isLeft ? -1 : 1),
                extends);
        }
        else if (Keyboard.WentDown(Key.Home) || Keyboard.WentDown(Key.End))
        {
            MoveCaret(Keyboard.WentDown(Key.Home) ? 0 : characters.Count, extends);
        }
        else if (Keyboard.WentDown(Key.Return))
        {
            Submitted?.Invoke();
        }
    }

    private void Insert(string typed)
    {
        if (HasSelection)
        {
            Erase(SelectionStart, SelectionEnd);
        }

        foreach (var character in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && characters.Count < MaxLength)
            {
                characters.Insert(caretIndex++, character);
            }
        }

        Show(caretIndex);
    }

    /// <summary>Takes out the characters from start up to end.</summary>
    private void Erase(int start, int end)
    {
        (start, end) = (Math.Max(start, 0), Math.Min(end, characters.Count));
        if (start < end)
        {
            characters.RemoveRange(start, end - start);
            Show(start);
        }
    }

    private void Show(int caret)
    {
        Label.Text = string.Concat(characters);
        MoveCaret(caret);
    }

    private void MoveCaret(int index, bool extends = false)
    {
        (caretIndex, lastEditTime) = (Math.Clamp(index, 0, characters.Count), Clock.UnscaledTime);
        if (!extends)
        {
            anchorIndex = caretIndex;
        }
    }
}
