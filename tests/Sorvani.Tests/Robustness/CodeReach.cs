using System.Reflection;
using Sorvani.NamespaceUses;

namespace Sorvani.Tests.Robustness;

/// <summary>
/// What a type's compiled code reaches: the methods, fields and types that its bodies name, read from their instructions, and the types
/// of its fields. Lambdas, iterators and local functions compile to nested types, which count as the type that holds them.
/// </summary>
static class CodeReach
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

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

    static IEnumerable<MemberInfo> Named(MethodBase method) => NamespaceGraph.MembersNamedBy(method);
}
