using System.Runtime.CompilerServices;

// The game keeps process-wide statics, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Sorvani.Tests;

static class TestRun
{
    /// <summary>Notes the statics' initial values before any test has touched them.</summary>
    [ModuleInitializer]
    internal static void Begin() => ProcessState.Reset();
}
