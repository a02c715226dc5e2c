using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sorvani.Tests.Services;

/// <summary>A real HTTP server on a free loopback port. A path without a file is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, byte[]> files = [];
    readonly ConcurrentDictionary<string, string> redirects = [];
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Takes requests and never answers.</summary>
    public bool Stalls { get; set; }

    /// <summary>What a path without a file gets in place of the 404.</summary>
    public byte[]? Fallback { get; set; }

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Returns the file's address.</summary>
    public string Serve(string path, byte[] body)
    {
        files[path] = body;
        return Address + path;
    }

    public string Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Sends a path on to another address, and returns the path's address.</summary>
    public string Redirect(string path, string location)
    {
        redirects[path] = location;
        return Address + path;
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        clients.Add(client);
        var stream = client.GetStream();
        var request = new StreamReader(stream);
        var path = (await request.ReadLineAsync())!.Split(' ')[1];
        while (await request.ReadLineAsync() is not (null or ""))
            continue;
        Requests.Enqueue(path);
        if (Stalls)
            return;

        if (redirects.TryGetValue(path, out var location))
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            return;
        }

        var body = files.GetValueOrDefault(path) ?? Fallback;
        var head = $"HTTP/1.1 {(body == null ? "404 Not Found" : "200 OK")}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
