using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sorvani.Pilot;

/// <summary>Puts every static of the platform and the game back as a new process has it, except those marked <see cref="ProcessCacheAttribute"/>.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Kept)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = WholeAssemblies.Kept)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = WholeAssemblies.Kept)]
public static class ProcessState
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly[] assemblies = [typeof(Stage).Assembly, typeof(Master).Assembly];
    static List<Restorer>? restorers;

    /// <summary>Puts back one field, or empties one collection, named by the path of fields that leads to it.</summary>
    /// <param name="ClearedByName">The type of a collection that is emptied by its own method, found by name.</param>
    public sealed record Restorer(string Path, Action Restore, Type? ClearedByName = null);

    /// <summary>The first call takes note of the initial values, so it must come before anything else has run.</summary>
    public static void Reset()
    {
        restorers ??= Survey();
        foreach (Restorer restorer in restorers)
            restorer.Restore();
    }

    /// <summary>
    /// What a reset puts back, noted now. A collection that began empty and that nothing can empty would carry one play's state into
    /// the next, so it is an error that names every such field.
    /// </summary>
    public static List<Restorer> Survey() => Survey(assemblies.SelectMany(assembly => assembly.GetTypes()));

    /// <inheritdoc cref="Survey()"/>
    public static List<Restorer> Survey(IEnumerable<Type> types)
    {
        List<string> stuck = [];
        List<Restorer> found = [.. types.Where(HoldsState).SelectMany(type => RestorersOf(type, stuck))];
        if (stuck.Count > 0)
            throw new InvalidOperationException($"The pilot cannot empty these collections between plays: {string.Join(", ", stuck)}.");
        return found;
    }

    static bool HoldsState(Type type) =>
        !type.IsEnum && !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(ProcessCacheAttribute))
        && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && (type.DeclaringType is null || !type.DeclaringType.Name.StartsWith('<'));

    static IEnumerable<Restorer> RestorersOf(Type type, List<string> stuck)
    {
        foreach (FieldInfo field in type.GetFields(BindingFlags.Static | AnyAccess))
        {
            if (field.IsLiteral || field.IsDefined(typeof(ProcessCacheAttribute)))
                continue;
            string path = $"{type.FullName}.{field.Name}";
            object? initial = field.GetValue(null);
            if (!field.IsInitOnly)
                yield return new Restorer(path, () => field.SetValue(null, initial));
            foreach (Restorer restorer in ContentRestorers(path, initial, depth: 2, stuck))
                yield return restorer;
        }
    }

    /// <summary>
    /// Empties a collection. Lists and dictionaries are emptied through their interfaces, which a program compiled whole ahead of time
    /// keeps; any other collection by its own method, which such a program keeps only for the types that Whole.rd.xml names.
    /// </summary>
    static Restorer? Clearer(string path, object collection)
    {
        if (collection is IList { IsFixedSize: false, IsReadOnly: false } list)
            return new Restorer(path, list.Clear);
        if (collection is IDictionary { IsFixedSize: false, IsReadOnly: false } dictionary)
            return new Restorer(path, dictionary.Clear);
        if (collection.GetType().GetMethod("Clear", Type.EmptyTypes) is { ReturnType.Name: "Void" } clear)
            return new Restorer(path, () => clear.Invoke(collection, null), collection.GetType());
        return null;
    }

    /// <summary>A collection of the runtime's that can change, rather than a text, an immutable collection or one of our own types.</summary>
    static bool IsMutableCollection(object value) =>
        value is IEnumerable and not string && value.GetType().Namespace is { } space
        && space.StartsWith("System.Collections", StringComparison.Ordinal)
        && space is not ("System.Collections.Immutable" or "System.Collections.Frozen")
        && value is not IList { IsReadOnly: true } and not IDictionary { IsReadOnly: true };

    /// <summary>Restores arrays, collections that began empty, and the fields of our own objects.</summary>
    static IEnumerable<Restorer> ContentRestorers(string path, object? value, int depth, List<string> stuck)
    {
        if (value is Array array)
        {
            var saved = (Array)array.Clone();
            yield return new Restorer(path, () => Array.Copy(saved, array, saved.Length));
        }
        else if (value is IEnumerable items && Clearer(path, value) is { } clear)
        {
            if (!items.GetEnumerator().MoveNext())
                yield return clear;
        }
        else if (value is not null && IsMutableCollection(value))
        {
            if (!((IEnumerable)value).GetEnumerator().MoveNext())
                stuck.Add($"{path} ({value.GetType().Name})");
        }
        else if (depth > 0 && value is not (null or ValueType or DeviceAsset) && assemblies.Contains(value.GetType().Assembly))
        {
            for (Type? type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.DeclaredOnly | AnyAccess))
                {
                    string inner = $"{path}.{field.Name}";
                    object? initial = field.GetValue(value);
                    yield return new Restorer(inner, () => field.SetValue(value, initial));
                    foreach (Restorer restorer in ContentRestorers(inner, initial, depth - 1, stuck))
                        yield return restorer;
                }
            }
        }
    }
}
