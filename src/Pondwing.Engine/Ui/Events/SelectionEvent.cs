namespace Pondwing.Engine.Ui;

/// <summary>A change of the selected interface object.</summary>
public readonly record struct SelectionEvent(SceneObject? Previous, SceneObject? Current);
