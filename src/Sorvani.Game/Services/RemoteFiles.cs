namespace Sorvani.Services;

/// <summary>Routines that download one file and hand it over only when it has arrived whole. A failure is logged and changes nothing.</summary>
public static class RemoteFiles
{
    const float PictureTimeOut = 30;
    const int LongestPictureSide = 4096;

    /// <param name="timeOut">Seconds of game time.</param>
    public static IEnumerator<Wait> FetchText(string address, float timeOut, Action<string> received) =>
        Fetch(address, timeOut, download => received(download.Text));

    /// <summary>The picture is decoded on a worker thread, and handed over on the main thread.</summary>
    public static IEnumerator<Wait> FetchPicture(string address, Action<Texture> received)
    {
        byte[]? bytes = null;
        for (var fetching = Fetch(address, PictureTimeOut, download => bytes = download.Bytes); fetching.MoveNext();)
            yield return fetching.Current;
        if (bytes is null)
            yield break;

        var decoding = Task.Run(() => DecodePicture(bytes));
        while (!decoding.IsCompleted)
            yield return Wait.NextFrame;
        if (decoding.Result is { } picture)
            received(picture);
        else
            Log.Info($"{address} is not a picture.");
    }

    /// <summary>Shows a downloaded picture in a widget, untinted.</summary>
    public static IEnumerator<Wait> FetchInto(Picture widget, string address) =>
        FetchPicture(address, picture => (widget.Texture, widget.Color) = (picture, Color.White));

    public static Texture? DecodePicture(byte[] bytes)
    {
        var picture = Texture.Decode(bytes, LongestPictureSide);
        picture?.Wrap = TextureWrap.Clamp;
        return picture;
    }

    /// <summary>The lines of a remote text, whether they end in LF or in CR LF.</summary>
    public static string[] Lines(string text) => text.Split(["\r\n", "\n"], StringSplitOptions.None);

    static IEnumerator<Wait> Fetch(string address, float timeOut, Action<Download> received)
    {
        using var download = new Download(address);
        var deadline = Clock.Time + timeOut;
        while (!download.IsDone && Clock.Time < deadline)
            yield return Wait.NextFrame;
        if (download.Succeeded)
            received(download);
        else
            Log.Info($"Could not fetch {address}: {download.Error ?? "timed out"}");
    }
}
