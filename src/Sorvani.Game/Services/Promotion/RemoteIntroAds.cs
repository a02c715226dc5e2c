/*
 * Shows a clickable banner and reports when it is viewed or chosen. OnCreate splits the configured
 * text into a link and a picture address. If it finds both, loadImage takes the picture from its
 * kept file or downloads it, and Show puts it on the widget. Otherwise the default link is used
 * with the picture that the widget already has. OpenUrl follows whichever link was stored in
 * urlTarget.
 */
namespace Sorvani.Services;

/// <summary>A banner whose link and picture come from the remote configuration. Each picture is downloaded once and kept as a file.</summary>
public class RemoteIntroAds : Component
{
    const int LongestFileName = 96;

    public string urlTarget = "";
    public string DefaultUrlTarget_GOOGLE = "", DefaultUrlTarget_DEFAULT = "";

    /// <summary>The links of other stores, which this build does not read.</summary>
    public string DefaultUrlTarget_IOS = "", DefaultUrlTarget_MAC = "", DefaultUrlTarget_WINDOWS_STORE = "", DefaultUrlTarget_STEAM = "";

    Picture Banner => Require<Picture>();

    public IEnumerator<Wait> loadImage(string imageUrl)
    {
        // An address without a slash ends the routine here, so no picture changes and no view is
        // reported.
        if (!imageUrl.Contains('/'))
            yield break;
        var file = CacheFileOf(imageUrl);
        // Reading and decoding happen off the main thread. A file that yields no picture gives
        // null, which leads to the download below just as a missing file does.
        var reading = UserFiles.Exists(file) ? Task.Run(() => UserFiles.Read(file) is { } bytes ? RemoteFiles.DecodePicture(bytes) : null) : null;
        while (reading is { IsCompleted: false })
            yield return Wait.NextFrame;

        // Stays null when the kept file was used or the download failed, so only a freshly fetched
        // picture is written to disk.
        Texture? downloaded = null;
        if (reading?.Result is { } cached)
            Show(cached, file);
        else
            yield return Wait.Until(Run(RemoteFiles.FetchPicture(imageUrl, picture => Show(downloaded = picture, file))));
        if (downloaded != null)
        {
            var keeping = Task.Run(() => Keep(downloaded, file));
            while (!keeping.IsCompleted)
                yield return Wait.NextFrame;
            if (keeping.Result is { } problem)
                Log.Warning($"The banner could not be kept: {problem}");
        }
        // Reached after a failed download too; the report then carries the name of the picture
        // that was already showing.
        Report("View");
    }

    public void SetDefaultUrlTarget() => urlTarget = DefaultUrlTarget_GOOGLE != "" ? DefaultUrlTarget_GOOGLE : DefaultUrlTarget_DEFAULT;

    public void OpenUrl()
    {
        Enabled = false;
        App.OpenLink(urlTarget);
        Report("Choose");
    }

    protected override void OnCreate()
    {
        FitPicture();
        // Parts after the second are ignored, and a text without a semicolon falls through to the
        // default link. loadImage reports the view itself, hence the early return.
        if (SettingsStore.GetText(ConfigFile.Banner).Split(';') is [var link, var imageUrl, ..])
        {
            urlTarget = link;
            Run(loadImage(imageUrl));
            return;
        }

        SetDefaultUrlTarget();
        Report("View");
    }

    /// <summary>The tail of an address as a plain file name.</summary>
    static string CacheFileOf(string imageUrl)
    {
        // For example, "a/b/pic 1.jpg?v=2" becomes "pic_1.jpg_v_2.png". Keeping the last
        // characters bounds the length of the name, and replacing the others leaves no folder
        // separators in it.
        var tail = imageUrl[(imageUrl.LastIndexOf('/') + 1)..].TrimStart('.').TakeLast(LongestFileName);
        return string.Concat(tail.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' ? letter : '_')) + ".png";
    }

    /// <summary>Runs on a worker thread, and returns why it failed.</summary>
    static string? Keep(Texture picture, string file)
    {
        try
        {
            UserFiles.Write(file, picture.ToPng());
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return problem.Message;
        }
    }

    void Show(Texture picture, string name)
    {
        // Report sends this name, so it has to be set before the view is reported.
        picture.Name = name;
        Banner.Texture = picture;
        FitPicture();
    }

    void FitPicture()
    {
        if (Banner.Texture is { } picture)
            Require<FitInside>().InitialSize = new Vector2(picture.Width, picture.Height);
    }

    void Report(string action) => KAnalytics.DesignEvents("BANNERONE", action, Banner.Texture?.Name);
}
