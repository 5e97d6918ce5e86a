namespace Pondwing.Game.Shell;

/// <summary>The game's badge and nothing else: what opens while there is no menu.</summary>
public sealed class TitleScene : IScene
{
    public const string Name = "Title";

    public void Build()
    {
        Camera.Create().Background = Colour.Hex(0xfff6df);
        Pictures.Create("icon").Scaled(5);
    }
}
