using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sorvani.Platform.Scenes;

/// <summary>Marks a plain class that belongs to its component, so that a copy of the component gets one of its own.</summary>
public interface ICopiedWithOwner;

/// <summary>Copies a hierarchy. Collections, callbacks and <see cref="ICopiedWithOwner"/> values are copied too; all else is shared.</summary>
sealed class Copier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessCache]
    static readonly Dictionary<Type, FieldInfo[]> referenceFields = [];

    static readonly MethodInfo shallowClone = typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    /// <summary>The copy is returned held.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var copier = new Copier();
        SceneObject copy = copier.CopyBranch(original, parent, held: true);
        foreach (Component component in copier.components)
            copier.RemapFields(component);
        foreach (Component component in copier.components)
            component.OnCopied();
        return copy;
    }

    SceneObject CopyBranch(SceneObject original, SceneObject? parent, bool held)
    {
        Transform[] children = [.. original.Transform.Children];
        var copy = new SceneObject(original.Name, parent, held) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (Component component in original.Components)
        {
            components.Add(component.CopyFor(copy));
            copies[component] = components[^1];
        }
        foreach (Transform child in children)
            CopyBranch(child.Object, copy, held: false);
        return copy;
    }

    object? Remap(object? value)
    {
        if (value is null or string)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        return value switch
        {
            Array array => CopyArray(array),
            Delegate call => Rebind(call),
            _ when IsOwned(value) => CopyFields(value),
            _ => value,
        };
    }

    /// <summary>The library's collections are copied field by field, like closures and structs, which keeps their comparers.</summary>
    static bool IsOwned(object value) =>
        value is ICopiedWithOwner or ValueType
        || IsLibraryCollection(value)
        || value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) && FieldsOf(value.GetType()).Length > 0;

    static bool IsLibraryCollection(object value) => value is IEnumerable && value.GetType().Namespace == typeof(List<>).Namespace;

    /// <summary>
    /// Every collection of the library keeps its items in a field that holds references, which a program compiled whole ahead of time may
    /// leave out of what reflection sees: a copy made without it would share its items with the original.
    /// </summary>
    object CopyFields(object value)
    {
        if (IsLibraryCollection(value) && FieldsOf(value.GetType()).Length == 0)
            throw new MissingFieldException($"The fields of {value.GetType()} are not kept, so its copy would share its items with the original.");
        object copy = copies[value] = shallowClone.Invoke(value, null)!;
        RemapFields(copy);
        return copy;
    }

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (copy.Rank == 1 && HoldsReferences(copy.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Remap(copy.GetValue(i)), i);
        }
        return copy;
    }

    Delegate? Rebind(Delegate calls) => Delegate.Combine(Array.ConvertAll(calls.GetInvocationList(), call =>
        Remap(call.Target) is var target && target == call.Target ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method)));

    void RemapFields(object owner)
    {
        foreach (FieldInfo field in FieldsOf(owner.GetType()))
            field.SetValue(owner, Remap(field.GetValue(owner)));
    }

    static bool HoldsReferences(Type type) => type.IsValueType ? !type.IsPrimitive && FieldsOf(type).Length > 0 : type != typeof(string);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = WholeAssemblies.Kept)]
    static FieldInfo[] FieldsOf(Type type)
    {
        if (referenceFields.TryGetValue(type, out FieldInfo[]? known))
            return known;
        List<FieldInfo> fields = [];
        for (Type? level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(field => HoldsReferences(field.FieldType)));
        return referenceFields[type] = [.. fields];
    }
}
