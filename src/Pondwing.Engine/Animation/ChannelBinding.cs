/*
 * Ties one animated channel to the transform or tint that it changes. The built value is read
 * once, at construction, and each later value is applied to that and not to the current state, so
 * repeated frames do not accumulate. The animator applies a value every frame, and copies the last
 * one as the start of a cross-fade.
 */
namespace Pondwing.Engine.Animation;

/// <summary>One channel of one object, with the value it was built with and the value it was last given.</summary>
internal sealed class ChannelBinding : IClonedWithOwner
{
    private readonly Transform transform;
    private readonly ITinted? tinted;
    private readonly Channel channel;
    private readonly float rest;

    public ChannelBinding(SceneObject target, Channel channel)
    {
        transform = target.Transform;
        tinted = channel == Channel.Alpha ? target.Require<ITinted>() : null;
        this.channel = channel;
        Value = Neutral;
        // Must be read before the first Apply, which overwrites the property it comes from.
        rest = channel switch
        {
            Channel.X => transform.LocalPosition.X,
            Channel.Y => transform.LocalPosition.Y,
            Channel.Angle => transform.LocalAngle,
            Channel.ScaleX => transform.LocalScale.X,
            Channel.ScaleY => transform.LocalScale.Y,
            _ => tinted!.Colour.A,
        };
    }

    /// <summary>The value that leaves the object as it was built.</summary>
    public float Neutral => channel is Channel.X or Channel.Y or Channel.Angle ? 0 : 1;

    public float Value { get; private set; }

    /// <summary>The value that a cross-fade starts from.</summary>
    public float FadeFrom { get; set; }

    public void Apply(float value)
    {
        // Kept relative to rest, so that a cross-fade blends like with like.
        Value = value;
        // Offsets add and factors multiply: at rest 10 an angle of -5 gives 5, and at rest 2 a
        // scale of 1.5 gives 3.
        switch (channel)
        {
            case Channel.X: transform.LocalPosition = transform.LocalPosition with { X = rest + value }; break;
            case Channel.Y: transform.LocalPosition = transform.LocalPosition with { Y = rest + value }; break;
            case Channel.Angle: transform.LocalAngle = rest + value; break;
            case Channel.ScaleX: transform.LocalScale = transform.LocalScale with { X = rest * value }; break;
            case Channel.ScaleY: transform.LocalScale = transform.LocalScale with { Y = rest * value }; break;
            case Channel.Alpha: tinted!.Colour = tinted.Colour.WithAlpha(rest * value); break;
        }
    }
}
