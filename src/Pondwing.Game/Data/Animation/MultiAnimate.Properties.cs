/*
 * Turns each animated property into a read or write of the object's transform, or of the colour of
 * a component found on it or below it. Read and Write must agree on each property, since a
 * movement begins from what Read returns and goes on through Write. State uses the same pair for
 * opacities, and takes the transform's values directly, to record the object at creation and put
 * it back later.
 */
using Property = Pondwing.Game.Data.MultiAnimate.AnimationSequence.Property;

namespace Pondwing.Game.Data;

public sealed partial class MultiAnimate
{
    /// <summary>
    /// A single number stands for scale, so unequal axes are averaged: 1 and 3 read as 2. An
    /// opacity without a target reads as 0.
    /// </summary>
    private float Read(Property property) => property switch
    {
        Property.xAxis => Transform.LocalPosition.X,
        Property.yAxis => Transform.LocalPosition.Y,
        Property.scale => (Transform.LocalScale.X + Transform.LocalScale.Y) / 2,
        Property.scaleX => Transform.LocalScale.X,
        Property.scaleY => Transform.LocalScale.Y,
        Property.rotation => Transform.LocalAngle,
        _ => OpacityTarget(Owner, property)?.Colour.A ?? 0,
    };

    private void Write(Property property, float value)
    {
        switch (property)
        {
            case Property.xAxis: Transform.SetLocalPosX(value); break;
            case Property.yAxis: Transform.SetLocalPosY(value); break;
            case Property.scale: Transform.SetScaleXYZ(value); break;
            case Property.scaleX: Transform.SetScaleX(value); break;
            case Property.scaleY: Transform.SetScaleY(value); break;
            case Property.rotation: Transform.SetRotation(value); break;
            // The target is looked up again for each write; without one, nothing happens.
            default: OpacityTarget(Owner, property)?.SetAlpha(value); break;
        }
    }

    /// <summary>
    /// Searches depth first, the node before its children, and skips an inactive child with all
    /// below it. The starting node's own activity is not checked.
    /// </summary>
    private static ITinted? OpacityTarget(SceneObject node, Property property)
    {
        // The last arm serves both text properties: textOpacity accepts a label in the world,
        // textUIOpacity one that is not. A label of the other kind counts as no match, and the
        // search goes on below.
        ITinted? found = property switch
        {
            Property.spriteOpacity => node.Get<SpriteRenderer>(),
            Property.imageOpacity => node.Get<Image>(),
            _ => node.Get<Label>() is { } label && label.IsInWorld == (property == Property.textOpacity) ? label : null,
        };
        for (var i = 0; found is null && i < node.Children.Count; i++)
        {
            found = node.Children[i].IsActive ? OpacityTarget(node.Children[i], property) : null;
        }

        return found;
    }

    /// <summary>Everything that the sequences can change, as it was at one moment.</summary>
    private sealed record State(
        Vector3 position, Vector3 scale, float rotation,
        float spriteOpacity, float imageOpacity, float textOpacity, float textUIOpacity)
    {
        public static State Of(MultiAnimate source) => new(
            source.Transform.LocalPosition, source.Transform.LocalScale, source.Transform.Angle,
            source.Read(Property.spriteOpacity), source.Read(Property.imageOpacity),
            source.Read(Property.textOpacity), source.Read(Property.textUIOpacity));

        public void ApplyTo(MultiAnimate target)
        {
            // Position and scale return as whole vectors, so unequal axes survive, which the
            // averaged scale property could not ensure.
            target.Transform.LocalPosition = position;
            target.Transform.LocalScale = scale;
            target.Transform.Angle = rotation;
            target.Write(Property.spriteOpacity, spriteOpacity);
            target.Write(Property.imageOpacity, imageOpacity);
            target.Write(Property.textOpacity, textOpacity);
            target.Write(Property.textUIOpacity, textUIOpacity);
        }
    }
}
