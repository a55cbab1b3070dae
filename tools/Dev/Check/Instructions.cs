using System.Reflection;
using System.Reflection.Emit;

namespace Dev;

/// <summary>One instruction of a compiled method: its code, where its operand starts and where the next one does.</summary>
public readonly record struct Instruction(OpCode Code, int Start, int Operand, int Next)
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The instructions of a method's code in order.</summary>
    public static IEnumerable<Instruction> In(byte[] il)
    {
        for (var at = 0; at < il.Length; )
        {
            var code =
                il[at] == 0xFE ? OpCodesByValue[unchecked((short)(0xFE00 | il[at + 1]))] : OpCodesByValue[il[at]];
            var operand = at + code.Size;
            var next = operand + OperandSize(code, il, operand);
            yield return new(code, at, operand, next);
            at = next;
        }
    }

    /// <summary>What an operand names, read in its caller's generic arguments; null where the token names nothing.</summary>
    public static MemberInfo? Member(MethodBase caller, int token)
    {
        try
        {
            return caller.Module.ResolveMember(
                token,
                caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null,
                caller.IsGenericMethod ? caller.GetGenericArguments() : null
            );
        }
        catch (Exception failure)
            when (failure is ArgumentException or BadImageFormatException or FileNotFoundException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode code, byte[] il, int operand) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, operand),
            _ => 4,
        };
}
