namespace Pondwing.Engine.Scenes;

/// <summary>
/// Marks a plain class whose instances are part of the component that holds them, so that a clone gets copies.
/// Instances of other classes, collections apart, are shared between the original and its clones.
/// </summary>
public interface IClonedWithOwner;
