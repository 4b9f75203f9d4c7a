/*
 * Answers HTTP requests over a raw TCP listener, which lets a test shape the status, headers and
 * timing of an answer byte by byte. The constructor starts listening and runs ServeAsync in the
 * background; that loop takes one connection at a time, reads the request head, counts it and
 * passes its first line to the responder. Dispose cancels the token shared by the loop and the
 * responder, which ends both.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rounds.Tests.Services;

/// <summary>An HTTP server on 127.0.0.1 and a free port; by default it answers every GET with the same JSON.</summary>
internal sealed class LocalHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;
    private int _requests;

    public LocalHttpServer(string body) : this((_, stream, _) => Answer(stream, body)) { }

    /// <summary>A server whose answer to each request's first line is written by <paramref name="respond"/>; the token ends with the server.</summary>
    public LocalHttpServer(Func<string, NetworkStream, CancellationToken, Task> respond)
    {
        _listener.Start();
        // The listener asks for port 0, so the real number is known only after Start.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        Url = $"http://127.0.0.1:{Port}/config";
        _loop = Task.Run(() => ServeAsync(respond));
    }

    public int Port { get; }
    public string Url { get; }
    public int Requests => Volatile.Read(ref _requests);

    public static async Task Answer(NetworkStream stream, string body, string status = "200 OK", string extraHeaders = "")
    {
        // Content-Length counts encoded bytes, not characters, so the body is encoded first. Each
        // header in extraHeaders must bring its own line end, because the Connection header
        // follows directly.
        var bytes = Encoding.UTF8.GetBytes(body);
        var head = $"HTTP/1.1 {status}\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\n{extraHeaders}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(bytes);
    }

    private async Task ServeAsync(Func<string, NetworkStream, CancellationToken, Task> respond)
    {
        try
        {
            while (true)
            {
                using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                await using var stream = client.GetStream();
                var request = new StringBuilder();
                var buffer = new byte[1024];
                // One read may bring only part of the head, so reading goes on until the blank
                // line that ends it, or until the client closes and the read returns 0.
                while (!request.ToString().Contains("\r\n\r\n"))
                {
                    var n = await stream.ReadAsync(buffer, _stop.Token);
                    if (n == 0) break;
                    request.Append(Encoding.ASCII.GetString(buffer, 0, n));
                }
                // Counted before the answer is written, so a test that has seen the answer also
                // sees the request in Requests.
                Interlocked.Increment(ref _requests);
                await respond(request.ToString().Split("\r\n")[0], stream, _stop.Token);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or IOException or OperationCanceledException) { }
    }

    public void Dispose()
    {
        // Cancelling releases a pending accept, read or responder; the source is disposed only
        // after the loop has had up to five seconds to end.
        _stop.Cancel();
        _listener.Stop();
        _loop.Wait(TimeSpan.FromSeconds(5));
        _stop.Dispose();
    }
}
