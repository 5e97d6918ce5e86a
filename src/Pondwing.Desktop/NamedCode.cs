/*
 * Walks a method's raw IL one instruction at a time and yields the members that its operands name.
 * The walk fetches the bytes, looks each opcode up in a table to learn what kind of operand
 * follows, resolves the operand if it is a method, type or token, then steps over it by its size.
 * It runs lazily, as the caller enumerates. Bodies and tokens that fail to load in the expected
 * ways are passed over, so the result may be incomplete.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Pondwing.Desktop;

/// <summary>Reads a method's compiled body for the methods and types that it names.</summary>
internal static class NamedCode
{
    private const byte TwoByteOpCodes = 0xFE;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>What the body names, with the generic arguments of the method and of its type filled in.</summary>
    public static IEnumerable<MemberInfo> In(MethodBase method)
    {
        var body = TryBody(method);
        if (body is null)
        {
            yield break;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            short code = body[at++];
            if (code == TwoByteOpCodes && at < body.Length)
            {
                // The cast wraps to the negative number that OpCode.Value holds: the bytes FE 01
                // (ceq) give 0xFE01, which is -511 as a short and so matches its key.
                code = (short)((code << 8) | body[at++]);
            }

            if (!Operands.TryGetValue(code, out var operand))
            {
                // Without the operand's size there is no telling where the next instruction
                // starts, so the walk ends here.
                yield break;
            }

            var size = SizeOf(operand, body, at);
            if (operand is OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok
                && at + 4 <= body.Length
                && Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } named)
            {
                yield return named;
            }

            at += size;
        }
    }

    private static byte[]? TryBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or BadImageFormatException)
        {
            return null;
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException
            or TypeLoadException or MissingMemberException)
        {
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: three targets take 4 + 12 = 16
    /// bytes. Tokens, long branches, 32-bit integers and short floats all take the default of four.
    /// </summary>
    private static int SizeOf(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= body.Length => 4 + (4 * BitConverter.ToInt32(body, at)),
        _ => 4,
    };
}
