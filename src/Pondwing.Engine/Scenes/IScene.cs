namespace Pondwing.Engine.Scenes;

/// <summary>Describes a scene by making its objects. No component wakes before the whole tree stands.</summary>
public interface IScene
{
    void Build();
}
