namespace Pondwing.Game.Shell;

/// <summary>The game's name and nothing else: what opens while there is no menu.</summary>
public sealed class TitleScene : IScene
{
    public const string Name = "Title";

    public void Build() => _ = new SceneObject("Title");
}
