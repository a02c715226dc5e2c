using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Sorvani.Content.Scenes;

/// <summary>The game's static properties that name an object of the running scene.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Kept)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = WholeAssemblies.Kept)]
static class Singletons
{
    static readonly PropertyInfo[] all =
    [
        .. typeof(Master).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly))
            .Where(property => property.CanWrite && property.PropertyType.IsAssignableTo(typeof(IDestructible))),
    ];

    /// <summary>One whose object is destroyed reads as null, yet still holds it, and through it the whole of an old scene.</summary>
    public static void ForgetDestroyed()
    {
        foreach (PropertyInfo singleton in all)
        {
            if (singleton.GetValue(null) == null)
                singleton.SetValue(null, null);
        }
    }
}
