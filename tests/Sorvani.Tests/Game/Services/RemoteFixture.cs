using Sorvani.Content.Screens;

namespace Sorvani.Tests.Services;

/// <summary>The game with a data folder of its own and a content server on loopback.</summary>
public abstract class RemoteFixture : NetworkFixture
{
    readonly TemporaryFolder data = new();

    protected RemoteFixture()
    {
        Restart(Path.Combine(data.Path, "data"));
        ContentServer.Address = Server.Address;
    }

    protected LoopbackServer Server { get; } = new();

    /// <summary>Every file in and beside the data folder but the settings and the folder's lock.</summary>
    protected string[] Files => [.. Directory.GetFiles(data.Path, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(data.Path, file).Replace('\\', '/'))
        .Where(file => !file.Contains(SettingsStore.FileName) && !file.EndsWith(UserFiles.LockFileName))];

    protected static byte[] Png(int width, int height) => Texture.Generate(width, height, (x, y) => new Color(x, y, 0)).ToPng();

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
        data.Dispose();
    }

    /// <summary>The boot scene's notices, kept from going on to the intro by themselves.</summary>
    protected RemoteConfig OpenNotices()
    {
        Stage.RegisterScene("notices", scene => NoticeScreens.AddRemoteConfig(scene.AddChild("Config")).Enabled = false);
        Stage.LoadScene("notices");
        Frames(2);
        return Shown<RemoteConfig>();
    }

    protected void Finish(Routine routine) => AwaitNetwork(() => !routine.IsRunning);

    protected void OpenView(string name)
    {
        MenuMaster.instance!.LoadViewImmediate(name);
        Frame(0);
    }
}
