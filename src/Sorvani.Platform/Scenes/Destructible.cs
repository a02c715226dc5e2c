using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sorvani.Platform.Scenes;

public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>
/// The one idiom for things that may have been destroyed: <c>target.Live()?.Hide()</c>, and for a static
/// <c>static Level? Active { get => field.Live(); set; }</c>.
/// </summary>
public static class Destructible
{
    /// <summary>The thing itself, or null once it is destroyed.</summary>
    /// <remarks>
    /// Inlined, so that the caller's own type picks the check at compile time: the one shared generic body would ask every
    /// kind of thing through a single interface call site, which the runtime then has to look up anew at nearly every call.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Live<T>(this T? thing) where T : class, IDestructible => thing is { IsDestroyed: false } ? thing : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
