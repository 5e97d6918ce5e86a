/*
 * Switches, finds and destroys scene objects, and copies settings between components. The
 * component lookups come in pairs: the Transform form forwards to its owner, and the SceneObject
 * form does the search and turns a null result into false. CopyComponent stands apart, finding or
 * creating its target before it copies.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velk;

public static partial class ExtensionMethods
{
    public static void Activate(this SceneObject g) => g.IsActive = true;

    public static void Deactivate(this SceneObject g) => g.IsActive = false;

    /// <summary>The direct children as they are now, in a list of their own.</summary>
    public static List<Transform> GetChildren(this Transform transform) =>
        [.. transform.Owner.Children.Select(child => child.Transform)];

    /// <summary>
    /// The id is a position among the direct children and is passed on unchecked.
    /// </summary>
    public static SceneObject GetChild(this SceneObject g, int id) => g.Children[id];

    /// <summary>The first descendant with exactly this name, depth first.</summary>
    public static Transform? RecursiveFindChild(this Transform parent, string childName) =>
        parent.Owner.SelfAndDescendants().Skip(1).FirstOrDefault(child => child.Name == childName)?.Transform;

    public static void DestroyAll(this IEnumerable<SceneObject> objects)
    {
        // The sequence is read while its objects are being destroyed, with no copy taken first, so
        // one that changes with the destruction needs a snapshot from the caller.
        foreach (var doomed in objects)
        {
            doomed.Destroy();
        }
    }

    /// <summary>
    /// Assignment and null test are one expression, so the two results cannot disagree: true comes
    /// with a component, false with null. The attribute tells the compiler the same, which spares
    /// callers a second null check.
    /// </summary>
    public static bool GetComponent<T>(this SceneObject g, [NotNullWhen(true)] out T? component)
        where T : class => (component = g.Get<T>()) is not null;

    public static bool GetComponent<T>(this Transform transform, [NotNullWhen(true)] out T? component)
        where T : class => transform.Owner.GetComponent(out component);

    public static bool GetComponentInParent<T>(this SceneObject g, [NotNullWhen(true)] out T? component)
        where T : class => (component = g.GetInParents<T>()) is not null;

    public static bool GetComponentInParent<T>(this Transform transform, [NotNullWhen(true)] out T? component)
        where T : class => transform.Owner.GetComponentInParent(out component);

    public static bool GetComponentInChildren<T>(this SceneObject g, [NotNullWhen(true)] out T? component)
        where T : class => (component = g.GetInChildren<T>()) is not null;

    public static bool GetComponentInChildren<T>(this Transform transform, [NotNullWhen(true)] out T? component)
        where T : class => transform.Owner.GetComponentInChildren(out component);

    /// <summary>Gives the object's component of the source's exact type its settings, adding one if needed.</summary>
    public static void CopyComponent(this SceneObject destination, Component source) => Stage.Assemble(() =>
    {
        // Types must be equal, so a component of a derived or base type does not count, and the
        // first of several matches is used. Creating one needs a public parameterless constructor,
        // or Activator throws.
        var copy = destination.Components.FirstOrDefault(component => component.GetType() == source.GetType())
            ?? destination.Add((Component)Activator.CreateInstance(source.GetType())!);
        // Found or newly added, the copy has the source's runtime type by now, so both sides have
        // the same settings.
        ComponentSettings.Copy(source, copy);
        return copy;
    });

    /// <summary>Does nothing: assets are files, and a running game does not rename them.</summary>
    public static void RenameAsset(object asset, string newName)
    {
    }
}
