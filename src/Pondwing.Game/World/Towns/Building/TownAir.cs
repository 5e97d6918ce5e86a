namespace Pondwing.Game.World;

/// <summary>The specks that drift through a town's air.</summary>
/// <param name="Fall">Units a second; what has a negative one rises.</param>
/// <param name="Rate">Specks a second.</param>
public sealed record TownAir(uint Tint, float Fall, float Rate)
{
    private const float Wind = -0.5f;
    private const float SecondsToFill = 3;

    public ParticleStyle Style(Vector2 area)
    {
        var drift = new Vector2(Wind, -Fall);
        return new ParticleStyle(Sprite.Require("towns/speck"))
        {
            Burst = (int)(Rate * SecondsToFill),
            Rate = Rate,
            Area = area,
            Life = (3, 6),
            Speed = (drift.Length() * 0.7f, drift.Length() * 1.3f),
            Heading = (drift.Heading() - 20, drift.Heading() + 20),
            Scale = (0.5f, 1),
            Spin = (-90, 90),
            Colours = [Colour.Hex(Tint)],
        };
    }
}
