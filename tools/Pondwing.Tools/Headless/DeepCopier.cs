/*
 * Clones an object graph by reflection: each object is cloned shallowly, then its array elements
 * and fields are replaced, recursively, by copies of what they hold. One instance keeps one table
 * of copies, so values passed in separate calls still share the objects they shared before. A
 * second independent set of copies needs a new instance.
 */
using System.Collections;
using System.Reflection;

namespace Pondwing.Tools.Headless;

/// <summary>Copies objects with everything they refer to. What is reached twice is copied once.</summary>
/// <param name="shared">Objects that are never copied, only referred to.</param>
internal sealed class DeepCopier(IReadOnlySet<object> shared)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by reference, so two equal but distinct objects keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? original)
    {
        if (original is null || IsUnchanging(original))
        {
            return original;
        }

        if (copies.TryGetValue(original, out var known))
        {
            return known;
        }

        // Registered before its contents are visited, so a cycle back to this object finds the
        // copy instead of recursing forever.
        var copy = copies[original] = ShallowCopy(original);
        if (copy is Array array)
        {
            CopyElements(array, new int[array.Rank], 0);
        }

        // OwnFields covers one declaring type at a time; climbing the base types is what reaches
        // their private fields.
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, Copy(field.GetValue(copy)));
            }
        }

        return copy;
    }

    // Whatever is disposable may own a native handle, which two objects must not both free.
    private bool IsUnchanging(object value) =>
        value is string or Enum or Delegate or MemberInfo or IEqualityComparer or IDisposable
        || value.GetType().IsPrimitive
        || shared.Contains(value);

    /// <summary>
    /// Fixes one index per level, so a 2 by 3 array goes [0,0], [0,1], [0,2], [1,0] and so on.
    /// </summary>
    private void CopyElements(Array array, int[] index, int dimension)
    {
        if (dimension == array.Rank)
        {
            array.SetValue(Copy(array.GetValue(index)), index);
            return;
        }

        for (index[dimension] = 0; index[dimension] < array.GetLength(dimension); index[dimension]++)
        {
            CopyElements(array, index, dimension + 1);
        }
    }
}
