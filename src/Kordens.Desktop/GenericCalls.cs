using System.Reflection;
using System.Reflection.Emit;

namespace Kordens.Desktop;

/// <summary>
/// Finds, in a method's code, the generic methods that it calls with a value type among their type arguments, such as
/// a list of the game's own structs. Code compiled ahead holds no such method when the generic code comes from another
/// library, so each would be compiled in the middle of the frame that first calls it.
/// </summary>
internal static class GenericCalls
{
    private const byte TwoByteCode = 0xFE;

    private static readonly OpCode?[] OneByteCodes = new OpCode?[256];
    private static readonly OpCode?[] TwoByteCodes = new OpCode?[256];

    static GenericCalls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (code.Size == 1)
                OneByteCodes[value] = code;
            else
                TwoByteCodes[value & 0xFF] = code;
        }
    }

    /// <summary>The calls of <paramref name="method"/>, and their own calls in turn, down to <paramref name="depth"/>.</summary>
    /// <param name="found">
    /// Each method found, with the most depth that was left below it. A method first met at the last depth is followed
    /// after all when it is met again higher up.
    /// </param>
    public static void Collect(MethodBase method, int depth, Dictionary<MethodBase, int> found)
    {
        foreach (var called in CalledBy(method))
        {
            var below = depth - 1;
            if (found.TryGetValue(called, out var followed) && followed >= below)
                continue;
            found[called] = below;
            if (below > 0)
                Collect(called, below, found);
        }
    }

    /// <summary>The type arguments that preparing <paramref name="method"/> needs: its type's, then its own.</summary>
    public static RuntimeTypeHandle[] Instantiation(MethodBase method)
    {
        var ofType = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        var ofMethod = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return [.. ofType.Concat(ofMethod).Select(argument => argument.TypeHandle)];
    }

    private static List<MethodBase> CalledBy(MethodBase method)
    {
        var called = new List<MethodBase>();
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return called;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            var opCode =
                code[at] == TwoByteCode && at + 1 < code.Length ? TwoByteCodes[code[at + 1]] : OneByteCodes[code[at]];
            if (opCode is not { } known)
                break;

            at += known.Size;
            if (known.OperandType == OperandType.InlineMethod && at + sizeof(int) <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } target && IsOverValues(target))
                    called.Add(target);
            }
            at += OperandSize(known.OperandType, code, at);
        }
        return called;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            // A call that can't be named here is simply compiled at its first call, as before.
            return null;
        }
    }

    private static bool IsOverValues(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.DeclaringType is not { } type)
            return false;
        var ofType = type.IsGenericType && type.GetGenericArguments().Any(argument => argument.IsValueType);
        return ofType || (method.IsGenericMethod && method.GetGenericArguments().Any(argument => argument.IsValueType));
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch when at + sizeof(int) <= code.Length => sizeof(int)
                + sizeof(int) * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
