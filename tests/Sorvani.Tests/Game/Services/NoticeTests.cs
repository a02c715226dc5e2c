/*
 * Serves a remote config and follows it through the notices scene, into the settings and on to the
 * next scene. Download launches the game, runs the config routine to its end and leaves the screen
 * ready for clicks. The last test goes through the settings handler in the menu instead, where the
 * same config interrupts the running scene.
 */
namespace Sorvani.Tests.Services;

public class NoticeTests : RemoteFixture
{
    const string ConfigPath = "/sv/cfg_google.txt";

    /// <summary>
    /// Launches first and serves the config before the routine asks for it. The two frames at the
    /// end let the notice appear or the next scene load.
    /// </summary>
    RemoteConfig Download(string config, string language = "english")
    {
        Launch(language: language);
        Server.Serve(ConfigPath, config);
        var notices = OpenNotices();
        Finish(notices.Run(notices.DownloadRemoteConfig()));
        Frames(2);
        return notices;
    }

    [Fact]
    public void TheGameAsksTheServerNothingFromItsStartThroughAFlight()
    {
        OpenMenu();
        this.ClickOn("Campaign", opens: "Campaign");
        Keys(Key.Return, Key.Return);
        this.AwaitView("InGame");
        Run(5);
        Keys(Key.Escape);
        this.ClickOn("Home", opens: "Campaign");

        // Any request made on the way would be queued here, even one that got a 404.
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void OnlyTheServicesOwnKeysAreStored()
    {
        // Keys end at the first equals sign, so the link keeps its second one, and an empty value
        // is stored as such. Lines without a sign, without a key or with an unlisted key are
        // dropped; game_end is accepted, but its counter is not.
        Download("PRIVACY_LINK=http://a/?b=c\r\nPRIVACY_TITLE_ZH=\ngame_end=5:1\nPRIVACY_SHOW=yes\nno sign\n"
            + "PRIVACY_VER=9\nPilotName=Mallory\nsv_mission_0000_Success=1\ngame_endcurrent_repetition=4\nPRIVACY_TEXT_XX=a\n=b");

        Assert.Equal("http://a/?b=c", SettingsStore.GetText("PRIVACY_LINK"));
        Assert.Equal("", SettingsStore.GetText("PRIVACY_TITLE_ZH", "absent"));
        Assert.Equal("5:1", SettingsStore.GetText("game_end"));
        Assert.NotEqual("Mallory", SettingsStore.GetText("PilotName"));
        Assert.DoesNotContain(["PRIVACY_VER", "sv_mission_0000_Success", "game_endcurrent_repetition", "PRIVACY_TEXT_XX", ""], SettingsStore.Has);
        Assert.Equal("intro", Stage.SceneName);
    }

    [Fact]
    public void TheNoticeAndAMandatoryUpdateSurviveCarriageReturns()
    {
        // A carriage return left on a value would turn YES into another word and spoil the link.
        Download("PRIVACY_SHOW=YES\r\nPRIVACY_REMOTE_VER=3\r\nPRIVACY_TEXT_EN=Hello\r\nPRIVACY_TEXT_ZH=你好\r\nPRIVACY_ACCEPT_LABEL_ZH=好的\r\n"
            + "PRIVACY_LINK=https://localhost/privacy\r\nREQUIRED_VERSION=99.0.0\r\nREQUIRED_VERSION_MANDATORY=YES\r\n", "chinese");
        Assert.True(IsOnScreen("你好") && IsOnScreen("好的"));

        this.ClickOn("Link");
        this.ClickOn("Accept");
        this.ClickOn("UpdateNow");

        Assert.Equal([new Uri("https://localhost/privacy")], Host.OpenedLinks);
        Assert.Equal("3", SettingsStore.GetText("PRIVACY_VER"));
        // A mandatory update offers no Later, so the scene stays at notices.
        Assert.Null(ScreenActions.FindControl("Later"));
        Assert.Null(ScreenActions.FindControl("Accept"));
        Assert.Equal("notices", Stage.SceneName);
    }

    [Fact]
    public void AnOptionalUpdateCanBePutOffAndOnlyWebLinksOpen()
    {
        // Without the mandatory key the update can be put off. The file link is clicked but must
        // not reach the host.
        Download("PRIVACY_SHOW=YES\nPRIVACY_LINK=file:///etc/passwd\nREQUIRED_VERSION=99.0.0");

        this.ClickOn("Link");
        this.ClickOn("Accept");
        this.ClickOn("Later");

        Assert.Empty(Host.OpenedLinks);
        Assert.Equal("intro", Stage.SceneName);
    }

    [Fact]
    public void RemoteSettingsInterruptAnySceneOnce()
    {
        OpenMenu();
        Server.Serve(ConfigPath, "REQUIRED_VERSION=99.0.0");
        var handler = Resources.Instantiate("Menu/RemoteSettings")!.Require<RemoteSettingsHandler>();
        AwaitNetwork(() => Stage.SceneName == "black");

        this.ClickOn("Later", opens: "Home");
        // The second refresh gets the same config, yet the menu stays, and the required version is
        // not kept in the settings.
        Finish(handler.Run(RemoteSettings.Refresh()));
        Frames(2);

        Assert.Equal("menu", Stage.SceneName);
        Assert.False(SettingsStore.Has("REQUIRED_VERSION"));
    }
}
