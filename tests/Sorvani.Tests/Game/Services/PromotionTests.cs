/*
 * Checks banners, the list of other games and house ads, from the served text to what is shown,
 * stored and opened. The constructor opens the menu, which AddBanner and OpenView depend on. Tests
 * wait for the stored text or the loaded texture before they look at the screen, because lists and
 * pictures arrive some frames after they are asked for.
 */
namespace Sorvani.Tests.Services;

public class PromotionTests : RemoteFixture
{
    /// <summary>
    /// Runs after the base constructor has set the content server's address, so the menu starts
    /// with the loopback server in place.
    /// </summary>
    public PromotionTests() => OpenMenu();

    static string[] Titles => [.. Stage.FindAll<MoreBox>().Select(box => box.LblTitle.Text)];

    static RemoteIntroAds AddBanner() => Resources.Instantiate("Menu/IntroBanner", MenuMaster.instance!.Object)!.Require<RemoteIntroAds>();

    [Theory]
    [InlineData("/img/summer.jpg", "data/summer.jpg.png")]
    [InlineData("/img?a=..\\..\\C:evil", "data/img_a_.._.._C_evil.png")]
    public void ABannerIsDownloadedOnceAndKeptUnderAPlainName(string path, string file)
    {
        // A fallback answers however the odd path is written in the request.
        Server.Fallback = Png(40, 10);
        // The setting holds the link to open and the picture's address, parted by a semicolon.
        SettingsStore.SetText("Remote_Banner", $"https://localhost/offer;{Server.Address}{path}");
        AddBanner();
        // Characters such as ?, =, \ and : become underscores, and .png is added even after .jpg.
        AwaitNetwork(() => Files.SequenceEqual([file]));

        var again = AddBanner();
        // The texture bears the kept file's name once it is loaded; with one request in all, the
        // second banner came from disk.
        AwaitNetwork(() => again.Require<Picture>().Texture?.Name == Path.GetFileName(file));
        again.OpenUrl();

        Assert.Equal([file], Files);
        Assert.Single(Server.Requests);
        // 40 by 10 grows 24 times to 960 by 240, keeping its shape.
        Assert.Equal(new Vector2(960, 240), again.Require<Picture>().Size);
        Assert.Equal([new Uri("https://localhost/offer")], Host.OpenedLinks);
    }

    [Fact]
    public void ANewListReplacesTheShownOneAndTheKeysWalkIt()
    {
        SettingsStore.SetText("moregames", "icon;Old;text;http://localhost/old");
        var icon = Server.Serve("/icon.png", Png(12, 12));
        // A fifth part is ignored and a line of three is dropped, while an empty title is allowed.
        Server.Serve("/sv/more_google.txt", $"{icon};Gliders;Soar;http://localhost/a;extra\r\nthree;parts;only\n\n../logo;;Untitled;http://localhost/b\n");
        OpenView("More");
        AwaitNetwork(() => MoreGames.Stored.Contains("Gliders"));
        Run(0.2f);
        Assert.Equal(["Gliders", ""], Titles);
        AwaitNetwork(() => Shown<MoreBox>().TexIcon.Texture!.Width == 12);

        // Two downs reach the second entry and Return opens it; one more down and Return leave for
        // Home.
        Keys(Key.DownArrow, Key.DownArrow, Key.Return, Key.DownArrow, Key.Return);

        Assert.Equal([new Uri("http://localhost/b")], Host.OpenedLinks);
        this.AwaitView("Home");
    }

    [Fact]
    public void TheHomePageListsAllButInstalledGamesOnceRefreshed()
    {
        Server.Serve("/sv/more_google.txt", "a;Sorvani;This;http://localhost/app?id=com.kovalt.sorvani\nb;;Gliders;Soar;http://localhost/app?id=com.kovalt.gliders");
        Shown<MenuViewHome>().Moregames();
        RunUntil(() => Stage.Find<MenuViewMorePages>() != null);
        // The click has to wait for the stored list, or the page could open on the state before
        // the refresh.
        AwaitNetwork(() => MoreGames.Stored != "");

        this.ClickOn("MorePages/Main/More");
        Run(1);

        Assert.Equal(["Gliders"], Titles);
        this.ClickOn("Back", opens: "Home");
    }

    [Fact]
    public void AHouseAdIsFetchedOnceAndFallsBackToEnglish()
    {
        var icon = Server.Serve("/ad.png", Png(16, 16));
        Server.Serve("/sv/ads_google.txt", $"7\ntitle_english=Fly=more\ndescription_english=Now\ndescription_german=Jetzt\nurl=http://localhost/ad\nicon={icon}");
        var menu = Shown<MenuMasterMenu>();
        Finish(menu.Run(menu.DownloadHouseAds()));
        // A second run straight after the first makes no further request. The icon is not part of
        // that count, as it is fetched when the view opens.
        Finish(menu.Run(menu.DownloadHouseAds()));
        Assert.Single(Server.Requests);

        Master.CurrentLanguage = "german";
        OpenView("KovaltAds");
        var view = Shown<MenuViewKovaltAds>();
        AwaitNetwork(() => view.BtnTexture.Texture!.Width == 16);
        this.ClickOn("Link");

        // The title has no German line and falls back to English; its value ends at the second
        // equals sign, which leaves Fly.
        Assert.Equal(("Fly", "Jetzt"), (view.LblTitle.Text, view.LblDescription.Text));
        Assert.Equal([new Uri("http://localhost/ad")], Host.OpenedLinks);
        Assert.True(SettingsStore.Has("KovaltAdsViewedDate"));
    }

    [Fact]
    public void AHouseAdThatRepeatsAKeyIsDropped()
    {
        SettingsStore.SetText("KovaltAds", "7\ntitle_english=A\ntitle_english=B");
        OpenView("KovaltAds");

        // The whole stored ad is removed, and no viewing date is written for it.
        Assert.False(SettingsStore.Has("KovaltAds") || SettingsStore.Has("KovaltAdsViewedDate"));
    }
}
