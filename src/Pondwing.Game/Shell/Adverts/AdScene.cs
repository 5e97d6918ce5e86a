namespace Pondwing.Game.Shell;

/// <summary>Nothing but pond water: what runs, under the cover, while an advert has the screen.</summary>
public sealed class AdScene : IScene
{
    public void Build() => Camera.Create().Background = Colour.Hex(0x46aee0);
}
