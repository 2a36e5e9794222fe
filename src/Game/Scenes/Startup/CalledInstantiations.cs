using System.Reflection;
using System.Reflection.Emit;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>
/// The generic code that a method calls with its type arguments filled in, such as a list of a struct or a signal of a hit:
/// read from its body, since no declaration names it. Each is compiled for its own arguments the first time it runs, so it
/// is what compiling the declared methods ahead leaves to the frames.
/// </summary>
static class CalledInstantiations
{
    /// <summary>The instructions that name a method, whose token is the four bytes that follow.</summary>
    static readonly HashSet<short> callsByCode =
        [OpCodes.Call.Value, OpCodes.Callvirt.Value, OpCodes.Newobj.Value, OpCodes.Ldftn.Value, OpCodes.Ldvirtftn.Value];

    static readonly Dictionary<short, OpCode> codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The closed generic methods that <paramref name="method"/> calls, and those that they call in turn while they are this
    /// game's own, each once.
    /// </summary>
    public static IEnumerable<MethodBase> Of(MethodBase method, HashSet<MethodBase> seen)
    {
        var pending = new Stack<MethodBase>([method]);
        while (pending.TryPop(out var caller))
        {
            foreach (var called in Calls(caller))
            {
                if (!IsClosedGeneric(called) || !seen.Add(called))
                    continue;
                yield return called;
                if (IsOwn(called))
                    pending.Push(called);
            }
        }
    }

    /// <summary>The type arguments of a closed generic method: its type's, then its own.</summary>
    public static RuntimeTypeHandle[] Instantiation(MethodBase method) =>
    [
        .. (method.DeclaringType?.GetGenericArguments() ?? []).Select(type => type.TypeHandle),
        .. (method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle),
    ];

    /// <summary>
    /// Generic code for reference types is shared, and compiled once for them all, so only what takes a value type, whose code
    /// is its own, is worth the compiling and the memory.
    /// </summary>
    static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true })
        && (method.DeclaringType?.GetGenericArguments() ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Any(type => type.IsValueType);

    static bool IsOwn(MethodBase method) => FirstTimeWork.Compiled.Contains(method.Module.Assembly);

    static List<MethodBase> Calls(MethodBase caller)
    {
        List<MethodBase> calls = [];
        byte[]? body;
        try
        {
            body = caller.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception fault) when (fault is InvalidOperationException or NotSupportedException)
        {
            return calls;
        }

        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (int at = 0; body is not null && at < body.Length;)
        {
            short value = body[at] == 0xFE && at + 1 < body.Length ? (short)(0xFE00 | body[at + 1]) : body[at];
            if (!codes.TryGetValue(value, out var code))
                break;
            at += code.Size;
            if (callsByCode.Contains(code.Value) && at + 4 <= body.Length
                && Resolve(caller.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } called)
                calls.Add(called);
            at += OperandSize(code.OperandType, body, at);
        }

        return calls;
    }

    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception fault) when (fault is ArgumentException or TypeLoadException or MissingMethodException
            or BadImageFormatException or FileNotFoundException)
        {
            return null;
        }
    }

    static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        // The runtime's list, not ours: every other operand takes four bytes.
        _ => 4,
    };
}
