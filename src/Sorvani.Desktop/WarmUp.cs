/*
 * Walks the assemblies of three game types by reflection and has the runtime compile their
 * non-generic methods and constructors before the first call, on a low-priority thread beside the
 * game loop.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Sorvani.Content.Scenes;

namespace Sorvani.Desktop;

/// <summary>Compiles the game's code on a spare core during the intro, so that the first flight loads sooner and nothing stutters the first time it happens.</summary>
public static class WarmUp
{
    /// <summary>
    /// DeclaredOnly leaves an inherited method to its declaring type, so subclasses do not repeat
    /// it.
    /// </summary>
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start()
    {
        // With one or two processors nothing starts, and methods compile when first called. A
        // background thread does not keep the process alive after quitting.
        if (Environment.ProcessorCount > 2)
            new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Kept)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = WholeAssemblies.Kept)]
    static void CompileAll()
    {
        Assembly[] assemblies = [typeof(Level).Assembly, typeof(Launcher).Assembly, typeof(Stage).Assembly];
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                // Generic methods would need type arguments, and abstract ones have no body to
                // compile.
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
