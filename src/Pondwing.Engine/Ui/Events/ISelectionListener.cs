namespace Pondwing.Engine.Ui;

/// <summary>A component that hears when its object gains or loses the <see cref="Selection"/>.</summary>
public interface ISelectionListener
{
    void Selected(SelectionEvent change) { }

    void Deselected(SelectionEvent change) { }
}
