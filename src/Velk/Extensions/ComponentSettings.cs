using System.Collections;
using System.Reflection;

namespace Velk;

/// <summary>What a scene sets on a component: its public fields and those properties that store a value.</summary>
internal static class ComponentSettings
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    public static void Copy(Component source, Component destination)
    {
        foreach (var field in source.GetType().GetFields(Public).Where(field => !field.IsInitOnly))
        {
            field.SetValue(destination, Unshared(field.GetValue(source)));
        }

        foreach (var property in source.GetType().GetProperties(Public).Where(IsStored))
        {
            property.SetValue(destination, Unshared(property.GetValue(source)));
        }
    }

    // A property that only passes its value on, as a body's position does to the transform, is no setting.
    private static bool IsStored(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true }
        && property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Hidden) is not null;

    private static object? Unshared(object? value) => value switch
    {
        Array array => array.Clone(),
        IList when value.GetType().Namespace == typeof(List<>).Namespace =>
            Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
