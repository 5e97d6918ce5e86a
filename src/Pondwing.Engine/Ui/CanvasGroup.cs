namespace Pondwing.Engine.Ui;

/// <summary>Fades or switches off an interface object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesPointer { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject? member) =>
        member is null
        || (member.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false }
            && AllowsInteraction(member.Parent));
}
