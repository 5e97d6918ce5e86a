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

    public static void Start() => new Thread(CompileAll)
    {
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
        Name = "Compiling ahead",
    }.Start();

    // About nine thousand methods, in a second or so.
    private static void CompileAll()
    {
        foreach (var method in Assemblies.SelectMany(Types).Where(type => !type.ContainsGenericParameters).SelectMany(Methods))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException)
            {
                // Such a method is compiled when it is first called, as it would have been anyway.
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
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);
}
