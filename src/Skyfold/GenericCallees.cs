using System.Reflection;
using System.Reflection.Emit;

namespace Skyfold.App;

/// <summary>
/// The instantiations of generic code that a method calls, such as a list of one of the game's own types. The runtime compiles
/// each at its first call, so compiling a method ahead of time still leaves them to be compiled in the middle of a frame.
/// </summary>
internal static class GenericCallees
{
    // Deep enough to reach the helpers that a collection's methods call in turn.
    private const int Depth = 3;
    private const byte TwoByteCode = 0xFE;
    private const int MethodDefinitionTable = 0x06;

    private static readonly (OpCode[] OneByte, OpCode[] TwoByte) Codes = ReadCodes();

    /// <summary>Adds to <paramref name="found"/> each closed generic method that the method calls, directly or not.</summary>
    public static void Collect(MethodBase method, HashSet<MethodBase> found) => Visit(method, found, Depth);

    private static void Visit(MethodBase method, HashSet<MethodBase> found, int depth)
    {
        if (depth == 0 || method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == TwoByteCode ? Codes.TwoByte[il[at + 1]] : Codes.OneByte[il[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && !IsDefinition(BitConverter.ToInt32(il, at))
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } callee
                && IsClosedGeneric(callee) && found.Add(callee))
                Visit(callee, found, depth - 1);
            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception unresolved) when (unresolved is ArgumentException or TypeLoadException or FileNotFoundException)
        {
            // A call into a library that is not shipped, on a path that is never taken.
            return null;
        }
    }

    // A method defined in a module is named by its definition; only a reference or an instantiation can be closed over types.
    private static bool IsDefinition(int token) => token >>> 24 == MethodDefinitionTable;

    private static bool IsClosedGeneric(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && !method.ContainsGenericParameters && !method.IsAbstract;

    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private static (OpCode[], OpCode[]) ReadCodes()
    {
        var (oneByte, twoByte) = (new OpCode[256], new OpCode[256]);
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (code.Size == 1 ? oneByte : twoByte)[value & 0xFF] = code;
        }

        return (oneByte, twoByte);
    }
}
