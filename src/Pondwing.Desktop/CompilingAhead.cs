using System.Reflection;
using System.Runtime.CompilerServices;
using Pondwing.Game.Shell;

namespace Pondwing.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own while the first screens show, so that a scene met for the first
/// time does not stall for the runtime to compile all that it calls.
/// </summary>
internal static class CompilingAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly[] Assemblies =
    [
        typeof(GameLoop).Assembly, typeof(Velk.Co).Assembly, typeof(GameStart).Assembly,
        typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly,
    ];

    /// <summary>How many levels of generic code are followed down from the game's own.</summary>
    private const int Depth = 2;

    public static void Start() => new Thread(CompileAll)
    {
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
        Name = "Compiling ahead",
    }.Start();

    /// <summary>
    /// The generic types that the game's code names with their arguments filled in, such as a list of its own
    /// structures or a base class made for one game. Each such pairing has code of its own, which is only compiled
    /// when it is first met unless it is compiled here.
    /// </summary>
    internal static HashSet<Type> GenericsInUse(IEnumerable<Type> types)
    {
        HashSet<Type> found = [];
        foreach (var type in types)
        {
            foreach (var named in Named(type))
            {
                Collect(named, found);
            }
        }

        return found;
    }

    /// <summary>
    /// The game's own methods, those of the generic types it names, then the generic code that their bodies call,
    /// and so on a few levels down, where a list's or a query's helpers are.
    /// </summary>
    private static void CompileAll()
    {
        var types = Assemblies.SelectMany(Types).ToList();
        var inUse = GenericsInUse(types);
        List<MethodBase> wave = [.. types.Where(type => !type.ContainsGenericParameters).Concat(inUse).SelectMany(Methods)];
        HashSet<MethodBase> seen = [.. wave];
        for (var depth = 0; wave.Count > 0; depth++)
        {
            wave.ForEach(Compile);
            wave = depth == Depth ? [] : [.. wave.SelectMany(method => GenericCode(method, inUse)).Where(seen.Add)];
        }
    }

    /// <summary>
    /// The generic code named in a method's body with every argument known, which is compiled apart for each set of
    /// arguments: the methods it calls, and all the methods of what it creates, which may be called in its turn.
    /// </summary>
    /// <param name="expanded">Generic types whose methods have all been taken already.</param>
    private static IEnumerable<MethodBase> GenericCode(MethodBase method, HashSet<Type> expanded)
    {
        foreach (var named in NamedCode.In(method))
        {
            if (named is not MethodBase called || !IsCompilable(called)
                || called.DeclaringType is not { } owner || !(owner.IsConstructedGenericType || called.IsGenericMethod))
            {
                continue;
            }

            var created = called.IsConstructor && owner.IsConstructedGenericType && expanded.Add(owner);
            foreach (var each in created ? Methods(owner) : [called])
            {
                yield return each;
            }
        }
    }

    private static void Compile(MethodBase method)
    {
        var arguments = (method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : [])
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Select(argument => argument.TypeHandle)
            .ToArray();
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length > 0 ? arguments : null);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException
            or TypeLoadException)
        {
            // Such a method is compiled when it is first called, as it would have been anyway.
        }
    }

    /// <summary>The types that a type's own declarations name: what it derives from and what it keeps and passes.</summary>
    private static IEnumerable<Type> Named(Type type)
    {
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            yield return ancestor;
        }

        foreach (var face in type.GetInterfaces())
        {
            yield return face;
        }

        foreach (var field in type.GetFields(Declared))
        {
            yield return field.FieldType;
        }

        foreach (var method in type.GetMethods(Declared))
        {
            yield return method.ReturnType;
            foreach (var parameter in method.GetParameters())
            {
                yield return parameter.ParameterType;
            }
        }
    }

    private static void Collect(Type type, HashSet<Type> found)
    {
        if (type.HasElementType)
        {
            Collect(type.GetElementType()!, found);
        }
        else if (type.IsConstructedGenericType && !type.ContainsGenericParameters && found.Add(type))
        {
            foreach (var argument in type.GetGenericArguments())
            {
                Collect(argument, found);
            }
        }
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(IsCompilable);

    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}
