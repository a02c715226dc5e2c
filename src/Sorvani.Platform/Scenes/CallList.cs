using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Sorvani.Platform.Scenes;

/// <summary>The running components that override one repeating callback, in calling order.</summary>
sealed class CallList(Callback callback)
{
    public const int Kinds = 4;

    /// <summary>A component's slot is its index + 1, or one of these.</summary>
    const int Absent = 0, Waiting = -1;

    [ProcessCache]
    static readonly Dictionary<Type, int> overridesByType = [];

    readonly List<Component?> members = [];
    readonly List<Component> waiting = [];
    bool changed;

    /// <summary>One bit for each repeating callback that the type overrides.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = WholeAssemblies.Kept)]
    public static int OverridesOf(Type type)
    {
        if (overridesByType.TryGetValue(type, out int bits))
            return bits;
        for (int kind = 0; kind < Kinds; kind++)
        {
            MethodInfo? method = type.GetMethod("On" + (Callback)kind, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                bits |= 1 << kind;
        }
        return overridesByType[type] = bits;
    }

    public void Add(Component component)
    {
        component.Slots[(int)callback] = Waiting;
        waiting.Add(component);
        changed = true;
    }

    public void Remove(Component component)
    {
        ref int slot = ref component.Slots[(int)callback];
        if (slot == Absent)
            return;
        if (slot != Waiting)
            members[slot - 1] = null;
        slot = Absent;
        changed = true;
    }

    /// <summary>Lets in those added since the last time. Until then they are not called.</summary>
    public void Admit()
    {
        if (!changed)
            return;
        changed = false;
        members.RemoveAll(static member => member is null);
        foreach (Component component in waiting)
        {
            ref int slot = ref component.Slots[(int)callback];
            if (slot != Waiting)
                continue;
            slot = Absent;
            members.Insert(~members.BinarySearch(component, CallOrder.Instance!), component);
        }
        waiting.Clear();
        for (int i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)callback] = i + 1;
    }

    /// <summary>
    /// Calls every member in order. One guard covers the whole run, rather than one a call: after a member throws, the exception is
    /// logged against it and the run goes on with the next.
    /// </summary>
    public void CallAll()
    {
        int next = 0;
        while (next < members.Count)
        {
            Component? current = null;
            try
            {
                for (; next < members.Count; next++)
                {
                    current = members[next];
                    current?.CallUnguarded(callback);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, current!);
                next++;
            }
        }
    }
}

sealed class CallOrder : IComparer<Component>
{
    public static readonly CallOrder Instance = new();

    public int Compare(Component? a, Component? b) => a!.Order != b!.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);
}
