using System.Diagnostics.CodeAnalysis;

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
    public static T? Live<T>(this T? thing) where T : class, IDestructible => thing is { IsDestroyed: false } ? thing : null;

    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
