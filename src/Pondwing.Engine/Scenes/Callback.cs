namespace Pondwing.Engine.Scenes;

/// <summary>The moments at which the engine calls a component. The first four come round every frame.</summary>
internal enum Callback
{
    Step,
    Frame,
    Animate,
    AfterFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
