/*
 * Answers each connection on a loopback port with an empty HTTP 200 whose Date header carries the
 * current UTC time, sent after a set delay. The constructor starts both the listener and the
 * accept loop, so Url is usable once it returns. Each client gets a task of its own, so one
 * delayed answer does not hold up the next. Dispose cancels the token they all share.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BankLife.Benchmarks.Window;

/// <summary>A web site on 127.0.0.1 that tells the date, as the sign-in asks for it, after thinking a while.</summary>
public sealed class DateSite : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back from the started listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly TimeSpan delay;

    public DateSite(TimeSpan delay)
    {
        this.delay = delay;
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Url => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture) + "/";

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
                _ = Task.Run(() => AnswerAsync(client));
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SocketException)
            {
                return;
            }
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            _ = await stream.ReadAsync(buffer, stop.Token).ConfigureAwait(false);
            await Task.Delay(delay, stop.Token).ConfigureAwait(false);
            // Taken after the delay, so the header tells when the answer is sent, not when it was
            // asked for.
            var answer = "HTTP/1.1 200 OK\r\nDate: " + DateTime.UtcNow.ToString("r", CultureInfo.InvariantCulture)
                + "\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(answer), stop.Token).ConfigureAwait(false);
        }
    }

    public void Dispose()
    {
        // Cancelling ends the pending accept, so the loop returns.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}
