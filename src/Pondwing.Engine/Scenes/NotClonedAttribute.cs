namespace Pondwing.Engine.Scenes;

/// <summary>Marks a field that is null or zero in a clone: a native handle, or state of the original alone.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
