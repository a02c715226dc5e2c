using System.Reflection;
using System.Reflection.Emit;

namespace Sorvani.Tests.Robustness;

/// <summary>
/// What a type's compiled code reaches: the methods, fields and types that its bodies name, read from their instructions, and the types
/// of its fields. Lambdas, iterators and local functions compile to nested types, which count as the type that holds them.
/// </summary>
static class CodeReach
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The outermost type that holds a type: the one whose source wrote it.</summary>
    public static Type Holder(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    /// <summary>The types whose members the code of a type (with its nested types) names, each with a member for the message.</summary>
    public static IEnumerable<(Type Type, string Member)> Reached(Type type)
    {
        foreach (var field in type.GetFields(Declared))
            yield return (field.FieldType, field.Name);

        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            foreach (var member in Named(method))
            {
                if (member is Type named)
                    yield return (named, method.Name);
                else if (member.DeclaringType is { } owner)
                    yield return (owner, member.Name);
            }
        }

        foreach (var nested in type.GetNestedTypes(Declared))
        {
            foreach (var reached in Reached(nested))
                yield return reached;
        }
    }

    static IEnumerable<MemberInfo> Named(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            var code = Codes[il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } member)
                yield return member;
            at += OperandLength(code.OperandType, il, at);
        }
    }

    static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static int OperandLength(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
