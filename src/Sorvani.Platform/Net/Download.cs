/*
 * Fetches one address on a background task that callers poll instead of awaiting. The constructor
 * starts Fetch, which turns network failures into an error text, and the properties read the
 * finished pair of bytes and error only once IsDone is true, so they don't block. Fetch follows
 * redirects by hand, so that RedirectOf and IsSameServer can vet each one before the next request
 * goes out.
 */
using System.Net;
using System.Text;

namespace Sorvani.Platform.Net;

/// <summary>
/// One HTTP GET, polled for completion. The caller keeps its own time-out and disposes the download to give up. A redirect is
/// followed only a few times, and only to the same server.
/// </summary>
public sealed class Download : IDisposable
{
    public const int DefaultSizeLimit = 4 << 20;

    public const int MostRedirects = 3;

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

    /// <summary>
    /// Cancelling makes a pending request throw inside Fetch, which catches it, so the task still
    /// completes, with an error text and no bytes.
    /// </summary>
    public void Dispose() => cancel.Cancel();

    static async Task<(byte[], string?)> Fetch(Uri address, int sizeLimit, CancellationToken cancelled)
    {
        try
        {
            // The handler must not follow redirects itself, or the checks below would be skipped.
            // A body larger than sizeLimit makes the client throw, which ends as an error.
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { MaxResponseContentBufferSize = sizeLimit };
            for (int redirects = 0; ; redirects++)
            {
                using var response = await client.GetAsync(address, cancelled);
                if (RedirectOf(response, address) is not { } next)
                {
                    response.EnsureSuccessStatusCode();
                    return (await response.Content.ReadAsByteArrayAsync(cancelled), null);
                }
                // Checked before following: with a limit of 3, the fourth redirect fails.
                if (redirects == MostRedirects)
                    return ([], $"More than {MostRedirects} redirects from {address}.");
                if (!IsSameServer(next, address))
                    return ([], $"{address} redirects to another server.");
                address = next;
            }
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or IOException or UriFormatException)
        {
            return ([], problem.Message);
        }
    }

    /// <summary>
    /// A relative location is resolved against the address that sent it. A redirect status without
    /// a location gives null and then fails as a non-success status.
    /// </summary>
    static Uri? RedirectOf(HttpResponseMessage response, Uri from) => response.StatusCode is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? new Uri(from, location)
            : null;

    static bool IsSameServer(Uri next, Uri from) =>
        next.Scheme == from.Scheme && string.Equals(next.Host, from.Host, StringComparison.OrdinalIgnoreCase) && next.Port == from.Port;
}
