/*
 * Runs the game's downloads against the loopback server and checks what reaches the settings, the
 * weather, the pictures and the data folder. A test first sets up what the server answers, then
 * starts routines and waits with Finish, which passes no game time. The failure test instead goes
 * through Arrange, a snapshot from StoredValues and Await, in that order, so that the snapshot
 * holds the state just before the downloads.
 */
using System.Diagnostics;
using System.Text;

namespace Sorvani.Tests.Services;

public class DownloadTests : RemoteFixture
{
    /// <summary>
    /// Arrange turns each value into a server state. NotFound needs no step there, since a path
    /// without a file or fallback is already a 404.
    /// </summary>
    public enum Mishap { NoServer, Refused, TimeOut, NotFound, Oversized, BrokenPicture, Hostile }

    /// <summary>
    /// Reads each key as text, integer and float, so a change shows whatever type was stored. Keys
    /// starting with LastDownload are left out, so a change there does not fail the comparison.
    /// </summary>
    static Dictionary<string, (string, int, float)> StoredValues() => SettingsStore.Keys.Where(key => !key.StartsWith("LastDownload"))
        .ToDictionary(key => key, key => (SettingsStore.GetText(key), SettingsStore.GetInt(key), SettingsStore.GetFloat(key)));

    /// <summary>
    /// Returns the routine still running; the caller has to wait for it before looking at the
    /// result.
    /// </summary>
    static Routine DownloadMetars(string address)
    {
        var meteo = new SceneObject("Meteo").Add(new KW_RemoteMeteo { ConfigUrlPrefix = address });
        return meteo.Run(meteo.downloadConfig());
    }

    [Fact]
    public void DownloadedReportsBecomeTheAirportsWeather()
    {
        OpenMenu();
        Finish(DownloadMetars(Server.Serve("/metars.txt", "LIPX 011200Z 27015KT 2000 +SN OVC008 M02/M04 Q1002\r\n")));

        Assert.Equal(KW_WeatherType.Snow, KW_Main.RequireAirport("LIPX").CurrentWeather!.WeatherType);
    }

    [Fact]
    public void OnlyTheReportsInADownloadedPageAreKept()
    {
        const string Report = "LIPX 011200Z 27015KT 2000 +SN OVC008 M02/M04 Q1002\r";
        OpenMenu();
        // Surrounds one real report with markup, a sentence that also begins with the airport's
        // code, and a coded line of bytes that are not text. Lines end at the line feed, so the
        // kept report still carries its carriage return.
        byte[] page = [.. "<html>\n<p>LIPX weather</p>\n"u8, .. Encoding.UTF8.GetBytes(Report), .. "\nLIPX "u8, 0x00, 0x9C, 0xFF, .. "\n</html>"u8];
        Server.Serve("/sv/meteo.txt", page);
        var menu = Shown<MenuMasterMenu>();

        Finish(DownloadMetars(Server.Serve("/metars.txt", page)));
        Finish(menu.Run(menu.DownloadMeteo()));

        Assert.Equal((Report, Report), (SettingsStore.GetText("airportmetars"), SettingsStore.GetText("Meteo")));
    }

    [Theory]
    [InlineData(Download.MostRedirects, false, true)]
    [InlineData(Download.MostRedirects + 1, false, false)]
    [InlineData(1, true, false)]
    public void ARedirectIsFollowedAFewTimesAndOnlyOnTheSameServer(int redirects, bool elsewhere, bool arrives)
    {
        using var otherServer = new LoopbackServer();
        var address = (elsewhere ? otherServer : Server).Serve("/file.txt", "arrived");
        // Builds the chain from its end: the highest hop points at the file and hop1, the address
        // left over, is where the download starts.
        for (var hop = redirects; hop > 0; hop--)
            address = Server.Redirect($"/hop{hop}", address);

        using var download = new Download(address);
        AwaitNetwork(() => download.IsDone);

        Assert.Equal((arrives, arrives ? "arrived" : ""), (download.Succeeded, download.Text));
        // The last redirect over the limit is still requested but not followed, so the file's own
        // request is the one missing. With a file elsewhere, the count is 1 here and 0 there.
        Assert.Equal(redirects + (arrives ? 1 : 0), Server.Requests.Count);
        Assert.Empty(otherServer.Requests);
    }

    [Fact]
    public void ALargePictureIsDecodedWithoutHoldingUpAFrame()
    {
        OpenMenu();
        var photo = Photo(4096, 4096);
        // Decoding once on this thread gives a yardstick for the machine at hand, so the limit on
        // a frame needs no fixed number of seconds.
        var decodingHere = Stopwatch.StartNew();
        Assert.NotNull(RemoteFiles.DecodePicture(photo));
        decodingHere.Stop();

        Texture? received = null;
        var (sinceLastFrame, longestFrame) = (Stopwatch.StartNew(), TimeSpan.Zero);
        // Measures from the end of one frame to the end of the next, so work that blocks the main
        // thread between frames counts too.
        AfterFrame = () =>
        {
            if (sinceLastFrame.Elapsed > longestFrame)
                longestFrame = sinceLastFrame.Elapsed;
            sinceLastFrame.Restart();
        };
        Finish(Shown<MenuMasterMenu>().Run(RemoteFiles.FetchPicture(Server.Serve("/big.jpg", photo), picture => received = picture)));

        Assert.Equal(4096, received?.Width);
        Assert.True(longestFrame < decodingHere.Elapsed / 2, $"A frame took {longestFrame.TotalSeconds:0.00} s; decoding takes {decodingHere.Elapsed.TotalSeconds:0.00} s.");
    }

    [Theory]
    [InlineData(Mishap.NoServer)]
    [InlineData(Mishap.Refused)]
    [InlineData(Mishap.TimeOut)]
    [InlineData(Mishap.NotFound)]
    [InlineData(Mishap.Oversized)]
    [InlineData(Mishap.BrokenPicture)]
    [InlineData(Mishap.Hostile)]
    public void AFailedDownloadChangesNothing(Mishap mishap)
    {
        OpenMenu();
        SettingsStore.SetText("moregames", "a;b;c;http://localhost/d");
        SettingsStore.SetText("PRIVACY_LINK", "http://localhost/privacy");
        // Comes before the snapshot and before the config and banner are made, as they take their
        // addresses from the content server.
        Arrange(mishap);
        var before = StoredValues();
        var menu = Shown<MenuMasterMenu>();
        // Kept disabled so that it acts when the test runs its routine, not by itself.
        var config = menu.Object.Add(new RemoteConfig { ConfigUrlPrefix = ContentServer.Folder, Enabled = false });
        var banner = Resources.Instantiate("Menu/IntroBanner", menu.Object)!.Require<RemoteIntroAds>();
        var builtIn = banner.Require<Picture>().Texture;

        // All four run at the same time, so one failure must not disturb the others.
        Routine[] downloads =
        [
            menu.Run(menu.DownloadHouseAds()),
            menu.Run(MoreGames.Refresh(timeOut: 10)),
            banner.Run(banner.loadImage(ContentServer.AddressOf("banner.png"))),
            DownloadMetars(ContentServer.AddressOf("metars.txt")),
        ];
        Await(mishap, downloads);
        Assert.Same(builtIn, banner.Require<Picture>().Texture);
        // Runs last because a finished config download leads on to the intro scene, away from the
        // menu the other routines run on.
        Await(mishap, config.Run(config.DownloadRemoteConfig()));
        Frame();

        Assert.Equal("intro", Stage.SceneName);
        Assert.Equal(before, StoredValues());
        Assert.Empty(Files);
    }

    /// <summary>A JPEG of fine detail, which takes a while to decode.</summary>
    static byte[] Photo(int width, int height)
    {
        // Save writes to a path, so the picture takes a detour through a file, read back before
        // the folder goes.
        using var folder = new TemporaryFolder();
        Texture.Generate(width, height, (x, y) => new Color(MathF.Sin(300 * x * y), MathF.Cos(200 * x), y)).Save(folder["photo.jpg"]);
        return File.ReadAllBytes(folder["photo.jpg"]);
    }

    void Await(Mishap mishap, params Routine[] downloads)
    {
        // A picture's 30 s run from when its download starts, which may follow work done off the main thread: game time is cheap here.
        if (mishap == Mishap.TimeOut)
            RunUntil(() => !downloads.Any(download => download.IsRunning), seconds: 90);
        else
            Array.ForEach(downloads, Finish);
    }

    void Arrange(Mishap mishap)
    {
        if (mishap == Mishap.NoServer)
            ContentServer.Address = "";
        if (mishap == Mishap.Refused)
            Server.Dispose();
        Server.Stalls = mishap == Mishap.TimeOut;
        // The fallback answers whichever path is asked for. Oversized starts with usable lines and
        // adds as many bytes as the limit allows, so the text in front takes it over.
        // BrokenPicture lacks its last 40 bytes. Hostile names the player's own settings, a path
        // with parent folders and a file link.
        Server.Fallback = mishap switch
        {
            Mishap.Oversized => [.. "1\ntitle_english=a;b;c;http://localhost/\nPRIVACY_LINK=x\nLIPX CAVOK\n"u8, .. new byte[Download.DefaultSizeLimit]],
            Mishap.BrokenPicture => Png(64, 64)[..^40],
            Mishap.Hostile => [.. "<html>\nPRIVACY_VER=9\nPilotName=Mallory\nairportmetars=\nmoregames=\n../../x;a;b;file:///etc/passwd\n</html>"u8],
            _ => null,
        };
    }
}
