/*
 * Accepts one connection on the loopback interface, keeps its request line, reads past the headers
 * and hands the stream to an answer. The factory methods differ only in that answer: a whole
 * response, silence, or a body without end. The work runs in a task that the constructor starts,
 * and Dispose cancels it through a token.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cloudstep.Services.Tests;

/// <summary>A real HTTP server for one request, which may behave as badly as a test likes.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    private LoopbackServer(Func<Stream, CancellationToken, Task> answer)
    {
        // Port 0 lets the system pick a free port, so LocalEndpoint has the real number only after
        // Start.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        // Taken before the task starts, because stop.Token throws once stop is disposed.
        var token = stop.Token;
        Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync(token);
            using var reader = new StreamReader(client.GetStream());
            Request = await reader.ReadLineAsync(token);
            while (await reader.ReadLineAsync(token) is not (null or ""))
            {
            }

            await answer(reader.BaseStream, token);
        });
    }

    public string Address { get; }

    public string? Request { get; private set; }

    public static LoopbackServer Answering(string body, int status = 200) => new((stream, token) => Send(stream, status, body, token));

    public static LoopbackServer Hanging() => new((_, token) => Task.Delay(Timeout.Infinite, token));

    public static LoopbackServer Endless() => new(async (stream, token) =>
    {
        await Send(stream, 200, "{\"speed\": 1}", token);
        var blanks = Encoding.UTF8.GetBytes(new string(' ', 4096));
        while (true)
        {
            await stream.WriteAsync(blanks, token);
        }
    });

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        stop.Dispose();
    }

    /// <summary>
    /// No Content-Length is sent, so the body lasts until the connection closes, which lets Endless
    /// keep writing after this.
    /// </summary>
    private static async Task Send(Stream stream, int status, string body, CancellationToken token) =>
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}"), token);
}
