/*
 * Listens on a loopback port, notes the first line of each request and answers with the current
 * Status and Body until it is disposed.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrune.Tests.Game.Ads;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address is only meaningful once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    /// <summary>Sends the head of the answer and then nothing more.</summary>
    public bool Stalls { get; set; }

    public List<string> RequestLines { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
        {
            // The answer is not awaited, so a stalled connection does not keep the next one
            // waiting.
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using TcpClient connection = client;
        using var request = new StreamReader(client.GetStream());
        RequestLines.Add(await request.ReadLineAsync() ?? "");
        // Skips the headers up to the blank line, or to the end of the stream.
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        // No length is sent; closing the connection marks the end of the body.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Answer\r\nConnection: close\r\n\r\n"));
        // A stalled answer ends only when Dispose cancels the token.
        await (Stalls
            ? Task.Delay(Timeout.Infinite, closing.Token)
            : client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(Body)).AsTask());
    }
}
