namespace Pondwing.Engine.Animation;

/// <summary>What a track of an animation changes, relative to the pose that the object was built in.</summary>
public enum Channel
{
    /// <summary>Added to the local x.</summary>
    X,

    /// <summary>Added to the local y.</summary>
    Y,

    /// <summary>Degrees added to the local angle.</summary>
    Angle,

    /// <summary>A factor on the local x scale.</summary>
    ScaleX,

    /// <summary>A factor on the local y scale.</summary>
    ScaleY,

    /// <summary>A factor on the alpha of the object's <see cref="ITinted"/> component.</summary>
    Alpha,
}
