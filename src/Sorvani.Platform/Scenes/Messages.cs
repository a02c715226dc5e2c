using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sorvani.Platform.Scenes;

/// <summary>Delivers a named message to a component's method of that name, public or not.</summary>
static class Messages
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    sealed record Handler(MethodInvoker Invoker, bool TakesArgument);

    /// <summary>What a handler is looked up by. Components send several messages a frame, so the look-up compares types by reference.</summary>
    readonly struct Route(Type receiver, string message, Type? argument) : IEquatable<Route>
    {
        readonly Type receiver = receiver;
        readonly string message = message;
        readonly Type? argument = argument;

        public bool Equals(Route other) =>
            ReferenceEquals(receiver, other.receiver) && ReferenceEquals(argument, other.argument) && string.Equals(message, other.message);

        public override bool Equals(object? other) => other is Route route && Equals(route);

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(receiver), message, argument is null ? 0 : RuntimeHelpers.GetHashCode(argument));
    }

    [ProcessCache]
    static readonly Dictionary<Route, Handler?> handlers = [];

    public static void Deliver(Component receiver, string message, object? argument)
    {
        var key = new Route(receiver.GetType(), message, argument?.GetType());
        if (!handlers.TryGetValue(key, out Handler? handler))
            handlers[key] = handler = FindHandler(receiver.GetType(), message, argument?.GetType());
        if (handler is null)
            return;
        try
        {
            object? result = handler.TakesArgument ? handler.Invoker.Invoke(receiver, argument) : handler.Invoker.Invoke(receiver);
            if (result is IEnumerator<Wait> steps)
                receiver.Run(steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
    }

    /// <summary>Prefers a method that takes the argument to one that leaves it out.</summary>
    static Handler? FindHandler(Type receiver, string message, Type? argument)
    {
        for (Type type = receiver; type != typeof(Component); type = type.BaseType!)
        {
            MethodInfo[] named = Array.FindAll(type.GetMethods(Declared), method => method.Name == message);
            MethodInfo? taking = Array.Find(named, method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument));
            if ((taking ?? Array.Find(named, method => method.GetParameters() is [])) is { } found)
                return new Handler(MethodInvoker.Create(found), taking is not null);
        }
        return null;
    }
}
