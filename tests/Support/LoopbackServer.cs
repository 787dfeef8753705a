using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Spirehop.Testing;

/// <summary>A real HTTP server on this computer, that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string body = "", int status = 200)
    {
        Body = body;
        Status = status;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(ServeAsync);
    }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Address { get; }

    public string Body { get; set; }

    public int Status { get; set; }

    /// <summary>While set, requests are taken and never answered.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    // A client that hangs up, or the listener's end, faults these tasks; either way there is no one left to tell.
    private async Task ServeAsync()
    {
        while (true)
        {
            _ = AnswerAsync(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        Requests.Enqueue((await reader.ReadLineAsync())!.Split(' ')[1]);
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        if (IsSilent)
        {
            await reader.ReadToEndAsync();
            return;
        }

        var head = $"HTTP/1.1 {Status} Test\r\nContent-Length: {Encoding.UTF8.GetByteCount(Body)}\r\nConnection: close";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{Body}"));
    }
}
