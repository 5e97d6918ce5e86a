using System.Reflection;
using Pondwing.Game.Minigames;

namespace Pondwing.Tools.Headless;

/// <summary>
/// Makes the process as good as new for another game. The game keeps its state in static fields, so this notes each
/// one's first value and later puts back a fresh copy of it. Read-only fields are constants or caches, and stay.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<object> Constants = new(ReferenceEqualityComparer.Instance);
    private static readonly List<(FieldInfo Field, object? Value)> FirstValues = NoteFirstValues();

    /// <summary>The first call must come before anything has changed the state.</summary>
    public static void Reset()
    {
        var copier = new DeepCopier(Constants);
        foreach (var (field, value) in FirstValues)
        {
            field.SetValue(null, copier.Copy(value));
        }
    }

    private static List<(FieldInfo, object?)> NoteFirstValues()
    {
        var fields = StatefulTypes().SelectMany(type => type.GetFields(Statics)).Where(f => !f.IsLiteral).ToList();
        var changing = fields.Where(field => !field.IsInitOnly).ToList();

        // A field that starts out as one of the constants must still be that very object afterwards.
        Constants.UnionWith(fields.Except(changing).Select(field => field.GetValue(null)).OfType<object>());
        var copier = new DeepCopier(Constants);
        return [.. changing.Select(field => (field, copier.Copy(field.GetValue(null))))];
    }

    // A new loop resets the rest of the engine; it leaves the store and the platform, which a host fills first.
    private static IEnumerable<Type> StatefulTypes() =>
        typeof(Preferences).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Preferences).Namespace || type == typeof(Platform))
            .Concat(Assembly.Load("Velk").GetTypes())
            .Concat(Assembly.Load("Pondwing.Game").GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.ContainsGenericParameters ? CopiesOf(type) : [type]);

    // A class of the minigames' shared set has statics of its own for each game.
    private static IEnumerable<Type> CopiesOf(Type generic) =>
        generic.GetGenericArguments() is [var game] && game.IsAssignableTo(typeof(IClassSetGame))
            ? generic.Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IClassSetGame)))
                .Select(type => generic.MakeGenericType(type))
            : [];
}
