using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Kordens.Desktop.WarmUp;

/// <summary>
/// Finds, in a method's code, the generic methods that it calls with a value type among their type arguments, such as
/// a list of the game's own structs. Code compiled ahead holds no such method when the generic code comes from another
/// library, so each would be compiled in the middle of the frame that first calls it.
/// </summary>
internal static class GenericCalls
{
    private const byte TwoByteCode = 0xFE;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly OpCode?[] OneByteCodes = new OpCode?[256];
    private static readonly OpCode?[] TwoByteCodes = new OpCode?[256];

    /// <summary>Each module's metadata as it lies in memory, or null where it can't be read so.</summary>
    private static readonly ConcurrentDictionary<Module, MetadataReader?> Metadata = new();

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

    /// <summary>
    /// Adds what a call through a base class or an interface reaches in the generic types over values that the found
    /// code builds, when they come from <paramref name="own"/>: their methods that implement or override another, such
    /// as those of an event's values, and their overrides of the generic methods found, over the same type arguments.
    /// What is added is followed in turn.
    /// </summary>
    public static void CollectOverrides(IReadOnlySet<Assembly> own, int depth, Dictionary<MethodBase, int> found)
    {
        // What a round adds may build more such types, or make more such calls.
        for (var round = 0; round < depth; round++)
        {
            var before = found.Count;
            CollectOverridesOnce(own, depth, found);
            if (found.Count == before)
                return;
        }
    }

    private static void CollectOverridesOnce(IReadOnlySet<Assembly> own, int depth, Dictionary<MethodBase, int> found)
    {
        var built = new HashSet<Type>();
        var virtualGeneric = new List<MethodInfo>();
        foreach (var method in found.Keys)
        {
            if (method is ConstructorInfo { DeclaringType: { } type } && own.Contains(type.Assembly))
                built.Add(type);
            else if (method is MethodInfo { IsVirtual: true, IsGenericMethod: true } call)
                virtualGeneric.Add(call);
        }

        var reached = new List<MethodBase>();
        foreach (var type in built)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.IsAbstract || !method.IsVirtual)
                    continue;
                if (!method.IsGenericMethodDefinition)
                    reached.Add(method);
                else
                    AddOverrides(method, virtualGeneric, reached);
            }
        }
        foreach (var method in reached)
        {
            if (found.TryAdd(method, depth - 1) && depth > 1)
                Collect(method, depth - 1, found);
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
                if (
                    MayNameValues(method.Module, token)
                    && Resolve(method.Module, token, typeArguments, methodArguments) is { } target
                    && IsOverValues(target)
                )
                    called.Add(target);
            }
            at += OperandSize(known.OperandType, code, at);
        }
        return called;
    }

    private static void AddOverrides(MethodInfo method, List<MethodInfo> calls, List<MethodBase> reached)
    {
        var overridden = method.GetBaseDefinition();
        foreach (var call in calls)
        {
            var definition = call.GetGenericMethodDefinition();
            if (definition.MetadataToken != overridden.MetadataToken || definition.Module != overridden.Module)
                continue;
            try
            {
                reached.Add(method.MakeGenericMethod(call.GetGenericArguments()));
            }
            catch (ArgumentException)
            {
                // Arguments that break the override's constraints: no such call can reach it.
            }
        }
    }

    /// <summary>
    /// Whether the call's token can name generic code over values, read from the metadata without resolving it, which
    /// costs far more. A method of the module's own is one of a plain type, as the compiler names even a generic type's
    /// own methods through its instantiation; so is a reference whose parent is a plain type. Only a reference on a
    /// constructed type, or an instantiated generic method, is left.
    /// </summary>
    private static bool MayNameValues(Module module, int token)
    {
        var handle = MetadataTokens.EntityHandle(token);
        if (handle.Kind == HandleKind.MethodSpecification)
            return true;
        if (handle.Kind != HandleKind.MemberReference)
            return false;
        if (Metadata.GetOrAdd(module, ReadMetadata) is not { } metadata)
            return true;
        return metadata.GetMemberReference((MemberReferenceHandle)handle).Parent.Kind == HandleKind.TypeSpecification;
    }

    private static unsafe MetadataReader? ReadMetadata(Module module) =>
        module == module.Assembly.ManifestModule && module.Assembly.TryGetRawMetadata(out var blob, out var length)
            ? new MetadataReader(blob, length)
            : null;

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
        if (method.ContainsGenericParameters || method.DeclaringType is not { } type)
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
