namespace Pondwing.Game.Minigames.Jump2;

/// <summary>Gives a rooftop's house its colours and its roof a prop, and removes the rooftop once its picture lies wholly left of the view.</summary>
public sealed class Jump2Platform : OffViewRemover
{
    protected override Rect Box => Jump2System.SpriteBounds(Owner);

    protected override void OnStart()
    {
        int house = Rng.Range(0, Jump2Scene.Facades.Length);
        Owner.FindChild(Jump2Scene.WallName)?.Tinted(Jump2Scene.Facades[house]);
        Owner.FindChild(Jump2Scene.TilesName)?.Tinted(Jump2Scene.Tiles[house]);
        int shown = Rng.Range(0, Jump2Scene.RoofProps.Length);
        foreach (var (index, (name, _)) in Jump2Scene.RoofProps.Index())
        {
            if (Owner.FindChild(name) is { } prop)
            {
                prop.IsActive = index == shown;
            }
        }
    }

    protected override bool IsGone(RookAPI_LiveOnFrame box) => box.left < -Box.Width;
}
