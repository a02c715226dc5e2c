using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sorvani.Platform.Scenes;

/// <summary>Delivers a named message to a component's method of that name, public or not.</summary>
static class Messages
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Calls the handler on a receiver with the message's argument, which it may leave out, and returns what it returns.</summary>
    delegate object? Handler(Component receiver, object? argument);

    /// <summary>What a handler is looked up by. Components send several messages a frame, so the look-up compares types by reference.</summary>
    readonly struct Route(Type receiver, string message, Type? argument) : IEquatable<Route>
    {
        readonly Type receiver = receiver;
        readonly string message = message;
        readonly Type? argument = argument;

        public bool Equals(Route other) =>
            ReferenceEquals(receiver, other.receiver) && ReferenceEquals(argument, other.argument) && string.Equals(message, other.message);

        public override bool Equals(object? other) => other is Route route && Equals(route);

        /// <summary>The message's length and end letters, rather than a hash of all of it, which would cost more than the rest of a delivery.</summary>
        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(receiver),
            message.Length == 0 ? 0 : message.Length << 16 ^ message[0] << 8 ^ message[^1], argument is null ? 0 : RuntimeHelpers.GetHashCode(argument));
    }

    [ProcessCache]
    static readonly Dictionary<Route, Handler?> handlers = [];

    /// <summary>
    /// A program compiled whole ahead of time has typed handlers for a value type only where its code names them, so each sender's
    /// argument type names those that take it.
    /// </summary>
    public static void Deliver<TArgument>(Component receiver, string message, TArgument argument)
    {
        Typed<TArgument>.Keep();
        Deliver(receiver, message, (object?)argument);
    }

    static void Deliver(Component receiver, string message, object? argument)
    {
        try
        {
            if (HandlerOf(receiver, message, argument) is { } handler && handler(receiver, argument) is IEnumerator<Wait> steps)
                receiver.Run(steps);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, receiver);
        }
    }

    static Handler? HandlerOf(Component receiver, string message, object? argument)
    {
        var key = new Route(receiver.GetType(), message, argument?.GetType());
        if (!handlers.TryGetValue(key, out Handler? handler))
            handlers[key] = handler = FindHandler(receiver.GetType(), message, argument?.GetType());
        return handler;
    }

    /// <summary>Prefers a method that takes the argument to one that leaves it out.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = WholeAssemblies.Kept)]
    static Handler? FindHandler(Type receiver, string message, Type? argument)
    {
        for (Type type = receiver; type != typeof(Component); type = type.BaseType!)
        {
            MethodInfo[] named = Array.FindAll(type.GetMethods(Declared), method => method.Name == message);
            MethodInfo? taking = Array.Find(named, method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument));
            if ((taking ?? Array.Find(named, method => method.GetParameters() is [])) is { } found)
                return Bind(found, taking is not null);
        }
        return null;
    }

    /// <summary>
    /// A typed delegate for the method, which calls it far faster than reflection does. A method that none fits, such as a generic one,
    /// or one whose delegate a program compiled whole lacks, is an error that names it, rather than a call by reflection.
    /// </summary>
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "The value types that senders pass are named by Typed, and a missing delegate is an error.")]
    static Handler Bind(MethodInfo method, bool takesArgument)
    {
        bool returns = method.ReturnType != typeof(void);
        Type[] types = [method.DeclaringType!, .. takesArgument ? [method.GetParameters()[0].ParameterType] : Type.EmptyTypes, .. returns ? [method.ReturnType] : Type.EmptyTypes];
        string binder = (takesArgument, returns) switch
        {
            (false, false) => nameof(BindAction),
            (true, false) => nameof(BindActionWith),
            (false, true) => nameof(BindFunction),
            (true, true) => nameof(BindFunctionWith),
        };
        try
        {
            return (Handler)typeof(Messages).GetMethod(binder, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(types).Invoke(null, [method])!;
        }
        catch (Exception exception) when (exception is TargetInvocationException or ArgumentException or NotSupportedException)
        {
            string signature = string.Join(", ", types.Skip(1).Select(type => type.Name));
            throw new NotSupportedException($"The message handler {method.DeclaringType!.FullName}.{method.Name} ({signature}) has no typed delegate.",
                exception is TargetInvocationException { InnerException: { } inner } ? inner : exception);
        }
    }

    /// <summary>Names the typed handlers of a value type, so that a program compiled whole ahead of time compiles them.</summary>
    static class Typed<TArgument>
    {
        static readonly Func<MethodInfo, Handler> taking = BindActionWith<Component, TArgument>;

        public static void Keep() => GC.KeepAlive(taking);
    }

    static Handler BindAction<TReceiver>(MethodInfo method)
    {
        var call = method.CreateDelegate<Action<TReceiver>>();
        return (receiver, _) =>
        {
            call((TReceiver)(object)receiver);
            return null;
        };
    }

    static Handler BindActionWith<TReceiver, TArgument>(MethodInfo method)
    {
        var call = method.CreateDelegate<Action<TReceiver, TArgument>>();
        return (receiver, argument) =>
        {
            call((TReceiver)(object)receiver, (TArgument)argument!);
            return null;
        };
    }

    static Handler BindFunction<TReceiver, TResult>(MethodInfo method)
    {
        var call = method.CreateDelegate<Func<TReceiver, TResult>>();
        return (receiver, _) => call((TReceiver)(object)receiver);
    }

    static Handler BindFunctionWith<TReceiver, TArgument, TResult>(MethodInfo method)
    {
        var call = method.CreateDelegate<Func<TReceiver, TArgument, TResult>>();
        return (receiver, argument) => call((TReceiver)(object)receiver, (TArgument)argument!);
    }
}
