/*
 * Runs the weather download against a local server and reads assets from bundles in a temporary
 * folder, to show that a failure leaves the game's data usable. The server's address must be set
 * before the launch.
 */
using System.IO.Compression;
using Sorvani.Tests.Services;

namespace Sorvani.Tests.World;

public class WorldFileTests : NetworkFixture
{
    [Theory]
    [InlineData("/sv/airportmetars.txt", true)]
    [InlineData("/elsewhere", false)]
    public void ADownloadedListReplacesTheReportsAndAFailedDownloadKeepsThem(string servedAt, bool replaced)
    {
        using var server = new LoopbackServer();
        server.Serve(servedAt, "LIPX 211200Z 27041KT SN OVC010\n");
        ContentServer.Address = server.Address;
        Launch("land:LIPX");
        // KSEA has no line in the served list, so it must keep this very object whether or not the
        // download succeeds.
        KW_Weather elsewhere = KW_Main.RequireAirport("KSEA").CurrentWeather!;
        var meteo = Stage.Find<KW_RemoteMeteo>()!;

        Routine download = meteo.Run(meteo.downloadConfig());
        AwaitNetwork(() => !download.IsRunning);

        Assert.Equal(replaced, KW_Main.RequireAirport("LIPX").CurrentWeather!.Metar.Contains("27041KT"));
        Assert.Equal(replaced, KW_Main.Weathers.Count == 1);
        Assert.Same(elsewhere, KW_Main.RequireAirport("KSEA").CurrentWeather);
    }

    [Fact]
    public async Task ABundleGivesItsAssetsAndAMissingOrDamagedOneGivesNothing()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["damaged"], "no archive");
        // The entry closes before its archive, and both before Restart, because a zip's directory
        // is written only on closing.
        using (ZipArchive bundle = ZipFile.Open(folder["maps"], ZipArchiveMode.Create))
        using (Stream asset = bundle.CreateEntry("tiles/north.png").Open())
            asset.Write([1, 2, 3]);
        Restart(folder.Path);

        Assert.Null(BundleCache.LoadFromBundleAsync("", "north", "absent"));
        Assert.Null(BundleCache.LoadFromBundleAsync("", "north", "damaged"));
        Assert.Equal([1, 2, 3], await BundleCache.LoadFromBundleAsync("", "north", "maps")!);
        // An unreadable bundle gives no task at all; a missing asset gives a task whose result is
        // null.
        Assert.Null(await BundleCache.LoadFromBundleAsync("", "south", "maps")!);
    }
}
