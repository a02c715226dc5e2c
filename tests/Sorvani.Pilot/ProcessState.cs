using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sorvani.Pilot;

/// <summary>Puts every static of the platform and the game back as a new process has it, except those marked <see cref="ProcessCacheAttribute"/>.</summary>
public static class ProcessState
{
    const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly[] assemblies = [typeof(Stage).Assembly, typeof(Master).Assembly];
    static List<Action>? restorers;

    /// <summary>The first call takes note of the initial values, so it must come before anything else has run.</summary>
    public static void Reset()
    {
        restorers ??= [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(HoldsState).SelectMany(RestorersOf)];
        foreach (Action restore in restorers)
            restore();
    }

    static bool HoldsState(Type type) =>
        !type.IsEnum && !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsDefined(typeof(ProcessCacheAttribute))
        && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && (type.DeclaringType is null || !type.DeclaringType.Name.StartsWith('<'));

    static IEnumerable<Action> RestorersOf(Type type)
    {
        foreach (FieldInfo field in type.GetFields(BindingFlags.Static | AnyAccess))
        {
            if (field.IsLiteral || field.IsDefined(typeof(ProcessCacheAttribute)))
                continue;
            object? initial = field.GetValue(null);
            if (!field.IsInitOnly)
                yield return () => field.SetValue(null, initial);
            foreach (Action restore in ContentRestorers(initial, depth: 2))
                yield return restore;
        }
    }

    /// <summary>
    /// Empties a collection. Lists and dictionaries are emptied through their interfaces, which a program compiled whole ahead of time
    /// keeps, as it may not keep the metadata of each collection's own method.
    /// </summary>
    static Action? Clearer(object collection)
    {
        if (collection is IList { IsFixedSize: false, IsReadOnly: false } list)
            return list.Clear;
        if (collection is IDictionary { IsFixedSize: false, IsReadOnly: false } dictionary)
            return dictionary.Clear;
        if (collection.GetType().GetMethod("Clear", Type.EmptyTypes) is { ReturnType.Name: "Void" } clear)
            return () => clear.Invoke(collection, null);
        return null;
    }

    /// <summary>Restores arrays, collections that began empty, and the fields of our own objects.</summary>
    static IEnumerable<Action> ContentRestorers(object? value, int depth)
    {
        if (value is Array array)
        {
            var saved = (Array)array.Clone();
            yield return () => Array.Copy(saved, array, saved.Length);
        }
        else if (value is IEnumerable items && Clearer(value) is { } clear)
        {
            if (!items.GetEnumerator().MoveNext())
                yield return clear;
        }
        else if (depth > 0 && value is not (null or ValueType or DeviceAsset) && assemblies.Contains(value.GetType().Assembly))
        {
            for (Type? type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.DeclaredOnly | AnyAccess))
                {
                    object? initial = field.GetValue(value);
                    yield return () => field.SetValue(value, initial);
                    foreach (Action restore in ContentRestorers(initial, depth - 1))
                        yield return restore;
                }
            }
        }
    }
}
