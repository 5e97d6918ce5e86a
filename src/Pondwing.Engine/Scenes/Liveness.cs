using System.Diagnostics.CodeAnalysis;

namespace Pondwing.Engine.Scenes;

/// <summary>The question that a delayed call, or anything else that may outlive an object, asks first.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsRemoved: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsRemoved: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? target) => target is { Owner.IsRemoved: false };
}
