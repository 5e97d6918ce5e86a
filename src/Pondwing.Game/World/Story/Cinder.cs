using Pondwing.Game.Data;

namespace Pondwing.Game.World;

/// <summary>The fire duck, whom nobody would race.</summary>
public static class Cinder
{
    private static readonly DuckLooks Looks = new()
    {
        BodyColour = Colour.Hex(0xf2572e),
        Eye = 3,
        Texture = 9,
        TextureColour = Colour.Hex(0xffb52e),
        EyeColour = Colour.Hex(0xffb52e),
    };

    /// <summary>A duck picture like any other, with flames for a crest and tail and embers rising from it.</summary>
    public static SceneObject Picture(int order = 0, SceneObject? parent = null, bool happy = false)
    {
        var duck = DuckPicture.Looking(happy ? Looks with { Eye = 1 } : Looks, order, parent);
        Flame(duck.Child(DuckMaster.Scalp), order, 0).At(-0.08f, 0.3f).Turned(14);
        Flame(duck.Child(DuckMaster.Body), order, 0.3f).At(-0.78f, 0.14f).Turned(34).Scaled(0.9f);
        return duck.With(new ParticleEmitter(Embers(6, new Vector2(1.4f, 1))) { Order = order - 1 });
    }

    /// <summary>Sparks that drift up from an area.</summary>
    public static ParticleStyle Embers(float rate, Vector2 area) => new(Sprite.Require("story/ember"))
    {
        Rate = rate,
        Area = area,
        Heading = (70, 130),
        Speed = (0.8f, 1.8f),
        Life = (0.9f, 1.6f),
        Scale = (0.5f, 1),
        Spin = (-120, 120),
        EndScale = 0.3f,
        Colours = [Colour.Hex(0xffe46b), Colour.Hex(0xff9d2e)],
    };

    private static SceneObject Flame(SceneObject joint, int order, float phase) =>
        Pictures.Create("story/flame", order - 1, joint)
            .With(new Look.Sway { Period = 0.45f, Phase = phase, Rock = 4, Pulse = new Vector2(-0.04f, 0.07f) });
}
