namespace Sorvani.Tests.Services;

public class DownloadTests : RemoteFixture
{
    public enum Mishap { NoServer, Refused, TimeOut, NotFound, Oversized, BrokenPicture, Hostile }

    static Dictionary<string, (string, int, float)> StoredValues() => SettingsStore.Keys.Where(key => !key.StartsWith("LastDownload"))
        .ToDictionary(key => key, key => (SettingsStore.GetText(key), SettingsStore.GetInt(key), SettingsStore.GetFloat(key)));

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
        Arrange(mishap);
        var before = StoredValues();
        var menu = Shown<MenuMasterMenu>();
        var config = menu.Object.Add(new RemoteConfig { ConfigUrlPrefix = ContentServer.Folder, Enabled = false });
        var banner = Resources.Instantiate("Menu/IntroBanner", menu.Object)!.Require<RemoteIntroAds>();
        var builtIn = banner.Require<Picture>().Texture;

        Routine[] downloads =
        [
            menu.Run(menu.DownloadHouseAds()),
            menu.Run(MoreGames.Refresh(timeOut: 10)),
            banner.Run(banner.loadImage(ContentServer.AddressOf("banner.png"))),
            DownloadMetars(ContentServer.AddressOf("metars.txt")),
        ];
        Await(mishap, downloads);
        Assert.Same(builtIn, banner.Require<Picture>().Texture);
        Await(mishap, config.Run(config.DownloadRemoteConfig()));
        Frame();

        Assert.Equal("intro", Stage.SceneName);
        Assert.Equal(before, StoredValues());
        Assert.Empty(Files);
    }

    void Await(Mishap mishap, params Routine[] downloads)
    {
        if (mishap == Mishap.TimeOut)
            RunUntil(() => !downloads.Any(download => download.IsRunning), seconds: 31);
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
        Server.Fallback = mishap switch
        {
            Mishap.Oversized => [.. "1\ntitle_english=a;b;c;http://localhost/\nPRIVACY_LINK=x\nLIPX CAVOK\n"u8, .. new byte[Download.DefaultSizeLimit]],
            Mishap.BrokenPicture => Png(64, 64)[..^40],
            Mishap.Hostile => [.. "<html>\nPRIVACY_VER=9\nPilotName=Mallory\nairportmetars=\nmoregames=\n../../x;a;b;file:///etc/passwd\n</html>"u8],
            _ => null,
        };
    }
}
