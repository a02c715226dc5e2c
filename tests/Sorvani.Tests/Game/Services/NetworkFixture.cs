using System.Diagnostics;
using Sorvani.Tests.UI;

namespace Sorvani.Tests.Services;

public abstract class NetworkFixture : ScreenFixture
{
    /// <summary>Runs frames in which no game time passes, so that a slow machine cannot turn an answer into a time-out.</summary>
    protected void AwaitNetwork(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "Nothing arrived over loopback.");
            Frame(0);
        }
    }
}
