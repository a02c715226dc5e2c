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
        if (!imageUrl.Contains('/'))
            yield break;
        var file = CacheFileOf(imageUrl);
        if (UserFiles.Read(file) is { } bytes && RemoteFiles.DecodePicture(bytes) is { } cached)
            Show(cached, file);
        else
            yield return Wait.Until(Run(RemoteFiles.FetchPicture(imageUrl, picture => ShowAndKeep(picture, file))));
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
        var tail = imageUrl[(imageUrl.LastIndexOf('/') + 1)..].TrimStart('.').TakeLast(LongestFileName);
        return string.Concat(tail.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' ? letter : '_')) + ".png";
    }

    void ShowAndKeep(Texture picture, string file)
    {
        Show(picture, file);
        try
        {
            UserFiles.Write(file, picture.ToPng());
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The banner could not be kept: {problem.Message}");
        }
    }

    void Show(Texture picture, string name)
    {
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
