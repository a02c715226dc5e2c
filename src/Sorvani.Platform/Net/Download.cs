using System.Text;

namespace Sorvani.Platform.Net;

/// <summary>One HTTP GET, polled for completion. The caller keeps its own time-out and disposes the download to give up.</summary>
public sealed class Download : IDisposable
{
    public const int DefaultSizeLimit = 4 << 20;

    readonly CancellationTokenSource cancel = new();
    readonly Task<(byte[] Bytes, string? Error)> result;

    public Download(string address, int sizeLimit = DefaultSizeLimit) => result = WebAddress.TryParse(address, out Uri? uri)
        ? Task.Run(() => Fetch(uri, sizeLimit, cancel.Token))
        : Task.FromResult<(byte[], string?)>(([], "Not an http or https address."));

    public bool IsDone => result.IsCompleted;

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error => IsDone ? result.Result.Error : null;

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Empty unless it succeeded.</summary>
    public byte[] Bytes => IsDone ? result.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Dispose() => cancel.Cancel();

    static async Task<(byte[], string?)> Fetch(Uri address, int sizeLimit, CancellationToken cancelled)
    {
        try
        {
            using var client = new HttpClient { MaxResponseContentBufferSize = sizeLimit };
            return (await client.GetByteArrayAsync(address, cancelled), null);
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or IOException or UriFormatException)
        {
            return ([], problem.Message);
        }
    }
}
