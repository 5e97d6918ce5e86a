using System.Collections;
using System.Reflection;

namespace Velk;

/// <summary>What a scene sets on a component: its public fields and the properties it can set.</summary>
internal static class ComponentSettings
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    public static void Copy(Component source, Component destination)
    {
        foreach (var field in source.GetType().GetFields(Public).Where(field => !field.IsInitOnly))
        {
            field.SetValue(destination, Unshared(field.GetValue(source)));
        }

        foreach (var property in source.GetType().GetProperties(Public).Where(IsSetting))
        {
            // Where two properties show one value, as an image's sprite and texture do, the first has set it.
            var value = property.GetValue(source);
            if (!Equals(value, property.GetValue(destination)))
            {
                property.SetValue(destination, Unshared(value));
            }
        }
    }

    // A body's position belongs to its object's transform.
    private static bool IsSetting(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && !(property.Name == nameof(Body.Position) && (property.DeclaringType == typeof(Body)
            || property.DeclaringType == typeof(Body3D)));

    private static object? Unshared(object? value) => value switch
    {
        Array array => array.Clone(),
        IList when value.GetType().Namespace == typeof(List<>).Namespace =>
            Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
