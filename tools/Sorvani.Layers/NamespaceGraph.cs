using System.Reflection;
using System.Reflection.Emit;

namespace Sorvani.NamespaceUses;

/// <summary>
/// Which namespaces of one assembly use which others, read from the compiled code: the types that each type names in its base,
/// interfaces, fields, signatures and attributes, and every type, method and field that its method bodies refer to. A nested or
/// compiler-made type counts as part of the type that holds it.
/// </summary>
public sealed class NamespaceGraph
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static |
                                  BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    readonly Assembly assembly;

    /// <summary>For each namespace, the namespaces it uses, each with the types that use it and what they use there.</summary>
    public SortedDictionary<string, SortedDictionary<string, SortedSet<string>>> Uses { get; } = new(StringComparer.Ordinal);

    public NamespaceGraph(Assembly assembly)
    {
        this.assembly = assembly;
        foreach (Type type in assembly.GetTypes())
            foreach (Type used in TypesUsedBy(type))
                Note(type, used);
    }

    public IEnumerable<string> Namespaces => Uses.Keys;

    public bool Reaches(string from, string to) => Reachable(from).Contains(to);

    /// <summary>Every namespace reachable from the given one by one or more uses.</summary>
    public HashSet<string> Reachable(string from)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var waiting = new Stack<string>([from]);
        while (waiting.TryPop(out string? name))
            foreach (string next in Uses.GetValueOrDefault(name)?.Keys ?? Enumerable.Empty<string>())
                if (seen.Add(next))
                    waiting.Push(next);
        return seen;
    }

    /// <summary>The groups of namespaces that all reach each other, largest first; a namespace in no circle is left out.</summary>
    public List<List<string>> Circles()
    {
        var circles = new List<List<string>>();
        var placed = new HashSet<string>(StringComparer.Ordinal);
        foreach (string name in Namespaces)
        {
            if (placed.Contains(name) || !Reaches(name, name))
                continue;
            List<string> circle = [.. Namespaces.Where(other => other == name || (Reaches(name, other) && Reaches(other, name)))];
            placed.UnionWith(circle);
            circles.Add(circle);
        }
        return [.. circles.OrderByDescending(circle => circle.Count)];
    }

    void Note(Type user, Type used)
    {
        Type outer = Outermost(user), target = Outermost(used);
        if (target.Assembly != assembly || target.Namespace is not { } to || outer.Namespace is not { } from || from == to)
            return;
        if (!Uses.TryGetValue(from, out var targets))
            Uses[from] = targets = new(StringComparer.Ordinal);
        if (!targets.TryGetValue(to, out var pairs))
            targets[to] = pairs = new(StringComparer.Ordinal);
        pairs.Add($"{outer.Name} -> {target.Name}");
    }

    static Type Outermost(Type type)
    {
        while (type.IsGenericParameter ? false : type.DeclaringType is { } holder)
            type = holder;
        return type;
    }

    static IEnumerable<Type> TypesUsedBy(Type type)
    {
        var found = new List<Type>();
        if (type.BaseType is { } baseType)
            found.Add(baseType);
        found.AddRange(type.GetInterfaces());
        found.AddRange(type.GetCustomAttributesData().Select(attribute => attribute.AttributeType));
        foreach (FieldInfo field in type.GetFields(Declared))
            found.Add(field.FieldType);
        foreach (PropertyInfo property in type.GetProperties(Declared))
            found.Add(property.PropertyType);
        foreach (EventInfo handler in type.GetEvents(Declared))
            found.AddRange(handler.EventHandlerType is { } handlerType ? [handlerType] : []);
        foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                found.Add(returned);
            found.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            found.AddRange(UsedInBody(method));
        }
        return found.SelectMany(Unwrapped);
    }

    /// <summary>A type with its element and generic arguments, down to the named types.</summary>
    static IEnumerable<Type> Unwrapped(Type type)
    {
        if (type.IsGenericParameter)
            yield break;
        if (type.HasElementType)
        {
            foreach (Type inner in Unwrapped(type.GetElementType()!))
                yield return inner;
            yield break;
        }
        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (type.IsGenericType)
            foreach (Type argument in type.GetGenericArguments())
                foreach (Type inner in Unwrapped(argument))
                    yield return inner;
    }

    static IEnumerable<Type> UsedInBody(MethodBase method) =>
        MembersNamedBy(method).Select(member => member as Type ?? member.DeclaringType).OfType<Type>();

    /// <summary>Every type, method and field that a method's instructions name, resolved in the method's generic context.</summary>
    public static IEnumerable<MemberInfo> MembersNamedBy(MethodBase method)
    {
        byte[]? code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } holder ? holder.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            OpCode op = opCodes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok
                && Resolved(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } member)
                yield return member;
            at += OperandLength(op.OperandType, code, at);
        }
    }

    static MemberInfo? Resolved(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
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

    static int OperandLength(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
