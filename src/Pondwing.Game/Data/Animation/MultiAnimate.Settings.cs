namespace Pondwing.Game.Data;

public sealed partial class MultiAnimate
{
    /// <summary>How the list plays.</summary>
    public enum PlayOrder { sequential, allAtOnce, single }

    /// <summary>Whether the list repeats; all at once, whether each sequence does.</summary>
    public enum PlayMode { once, loop }

    /// <summary>What starts the list.</summary>
    public enum AniEvent { onLoad, onEnable, none }

    /// <summary>The call that an action step makes, set by the scene.</summary>
    public delegate void MyEventType();

    /// <summary>What becomes of the object, or with <see cref="disable"/> of this component.</summary>
    public enum StopAction { none, destroy, setInactive, disable }

    /// <summary>One step of the list: a property moving between two values, or a call.</summary>
    public sealed class AnimationSequence : IClonedWithOwner
    {
        /// <summary>The kinds of step.</summary>
        public enum Type { animation, action }

        /// <summary>What moves. An opacity is that of the first such thing on the object or its children.</summary>
        public enum Property
        {
            xAxis, yAxis, scale, scaleX, scaleY, rotation, spriteOpacity, imageOpacity, textOpacity, textUIOpacity,
        }

        /// <summary>Whether one end of the movement is the property's present value, or both are given.</summary>
        public enum ValueType { relative, absolute }

        /// <summary>An end of the movement.</summary>
        public enum Position { start, end }

        public string name { get; set; } = "";

        public Type type { get; set; }

        public float delay { get; set; }

        public float duration { get; set; } = 1;

        public Property propertyToAnimate { get; set; }

        public Curve animationCurve { get; set; } = Curve.Linear((0, 0), (1, 1));

        public ValueType valueType { get; set; }

        /// <summary>The end of a relative movement that <see cref="property"/> gives.</summary>
        public Position propertyToSet { get; set; }

        public float property { get; set; }

        public float startValue { get; set; }

        public float endValue { get; set; }

        public MyEventType? action { get; set; }

        internal (float Start, float End) Ends(float current) =>
            valueType == ValueType.absolute ? (startValue, endValue)
            : propertyToSet == Position.end ? (current, property)
            : (property, current);
    }
}
