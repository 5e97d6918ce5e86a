/*
 * Clones a scene tree in passes that share one map from originals to copies. Objects and their
 * transforms come first, then shallow copies of all components, and only then are the components'
 * fields redirected through the map. References the map does not know are copied or kept according
 * to their type. Field layouts are found by reflection once per type and kept for later clones.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pondwing.Engine.Scenes;

/// <summary>Copies a tree of objects field by field, and points references inside the tree at the copies.</summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (FieldInfo[] References, FieldInfo[] Cleared)> Layouts = [];

    /// <summary>
    /// Compares by identity, so a type with its own Equals cannot make two distinct objects share a
    /// copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Clone(SceneObject original, SceneObject? parent, Vector3? position)
    {
        // Held until the method returns, so it also covers the redirecting of fields and the
        // placing of the root.
        using var hold = Lifecycle.Hold();
        var cloner = new Cloner();

        // Listed before anything is made, because the parent may lie inside the tree.
        var tree = original.SelfAndDescendants();
        var components = original.GetAllInChildren<Component>(includeInactive: true);
        // Components are copied and added in the order of their serials, not in tree order.
        components.Sort((a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var node in tree)
        {
            // A parent must come before its children in the list, because its copy is looked up
            // here.
            cloner.CopyObject(node, node == original ? parent : (SceneObject)cloner.copies[node.Parent!]);
        }

        foreach (var component in components)
        {
            // Every component gets its copy before any field is redirected, so two components that
            // refer to each other both find the new one.
            cloner.copies[component] = ShallowCopy(component);
        }

        foreach (var component in components)
        {
            var copy = (Component)cloner.copies[component];
            // Until this runs, the copy's reference fields still hold the original's objects. It
            // is added to its owner only afterwards.
            cloner.RedirectFields(copy);
            ((SceneObject)cloner.copies[component.Owner]).Add(copy);
        }

        var root = (SceneObject)cloner.copies[original];
        if (position is { } place)
        {
            root.Transform.Position = place;
        }

        return root;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private static (FieldInfo[] References, FieldInfo[] Cleared) LayoutOf(Type type)
    {
        if (!Layouts.TryGetValue(type, out var layout))
        {
            var fields = new List<FieldInfo>();
            // Reflection does not return a base class's private fields from the derived type, so
            // each level is asked for its own.
            for (var level = type; level is not null; level = level.BaseType)
            {
                fields.AddRange(level.GetFields(OwnFields));
            }

            var cleared = fields.FindAll(field => field.IsDefined(typeof(NotClonedAttribute)));
            var references = fields.Except(cleared).Where(field => MayRefer(field.FieldType));
            Layouts[type] = layout = ([.. references], [.. cleared]);
        }

        return layout;
    }

    private static bool MayRefer(Type type) => !type.IsValueType && type != typeof(string);

    private void CopyObject(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, original.Transform.Copy())
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsActive = original.IsActive,
        };
        copies[original] = copy;
        // Transforms are entered too, so a field holding one inside the tree follows to the copy.
        copies[original.Transform] = copy.Transform;
    }

    private void RedirectFields(object copy)
    {
        var (references, cleared) = LayoutOf(copy.GetType());
        foreach (var field in cleared)
        {
            // Null sets a reference field to null and a value field to its default.
            field.SetValue(copy, null);
        }

        foreach (var field in references)
        {
            field.SetValue(copy, Redirect(field.GetValue(copy)));
        }
    }

    /// <summary>
    /// The order of the cases matters: the map is asked before any copying, so known objects keep
    /// one copy. Whatever matches no case stays shared with the original.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RedirectHandler)]),
        Array array => RedirectItems((IList)array.Clone()),
        IEnumerable when IsStandardCollection(value.GetType()) => CopyCollection(value),
        IClonedWithOwner => CopyPlain(value),
        _ => value,
    };

    private static bool IsStandardCollection(Type type) =>
        type is { IsPublic: true, Namespace: "System.Collections.Generic" };

    private object CopyCollection(object original)
    {
        // Hands the original to the collection's own copying constructor. Dictionary values and
        // list items are then redirected, while keys stay as they are.
        var copy = Activator.CreateInstance(original.GetType(), original)!;
        if (copy is IDictionary table)
        {
            foreach (DictionaryEntry entry in (IDictionary)original)
            {
                table[entry.Key] = Redirect(entry.Value);
            }
        }

        return copy is IList list ? RedirectItems(list) : copy;
    }

    private IList RedirectItems(IList items)
    {
        // An array of several dimensions cannot be indexed through IList with one number. The
        // first item decides for the whole list whether it holds values, which need no
        // redirecting.
        if (items is Array { Rank: > 1 } || items.Count == 0 || items[0] is ValueType)
        {
            return items;
        }

        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Redirect(items[i]);
        }

        return items;
    }

    private object CopyPlain(object original)
    {
        // Entered in the map before its fields are followed, so an object that leads back to
        // itself ends the recursion.
        var copy = copies[original] = ShallowCopy(original);
        RedirectFields(copy);
        return copy;
    }

    /// <summary>A cloned button must call the cloned component, also where a lambda has captured the original.</summary>
    private Delegate RedirectHandler(Delegate handler)
    {
        var target = handler.Target;
        // A closure already in the map is not copied again, so handlers that share captured
        // variables go on sharing them in the clone.
        var isClosure = target is not null && !copies.ContainsKey(target)
            && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute));
        var redirected = isClosure ? CopyPlain(target!) : Redirect(target);
        // An unchanged target, including the null of a static method, keeps the same delegate.
        return redirected == target ? handler : Delegate.CreateDelegate(handler.GetType(), redirected, handler.Method);
    }
}
