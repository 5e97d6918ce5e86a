namespace Pondwing.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>The pointer has come over a collider of this object or its body.</summary>
    protected virtual void OnHoverStart() { }

    protected virtual void OnHoverEnd() { }

    /// <summary>The pointer went down on the collider.</summary>
    protected virtual void OnPress() { }

    /// <summary>Each further frame of that press, wherever the pointer is by then.</summary>
    protected virtual void OnDrag() { }

    /// <summary>That press ended on the same collider. It comes before <see cref="OnRelease"/>.</summary>
    protected virtual void OnClick() { }

    /// <summary>That press ended, anywhere.</summary>
    protected virtual void OnRelease() { }

    internal static void Hear(Component listener, PointerAction action)
    {
        switch (action)
        {
            case PointerAction.HoverStart: listener.OnHoverStart(); break;
            case PointerAction.HoverEnd: listener.OnHoverEnd(); break;
            case PointerAction.Press: listener.OnPress(); break;
            case PointerAction.Drag: listener.OnDrag(); break;
            case PointerAction.Click: listener.OnClick(); break;
            case PointerAction.Release: listener.OnRelease(); break;
        }
    }
}
