using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BankLife.Game.Tests;

/// <summary>
/// A web server on 127.0.0.1 that answers every request with the status and headers a test gives it, word for word
/// (so a Date header can be missing, doubled or garbage), or never answers at all.
/// </summary>
public sealed class DateServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly List<TcpClient> held = new();
    private readonly Task accepting;
    private int requests;

    public DateServer()
    {
        listener.Start();
        accepting = Task.Run(AcceptAsync);
    }

    /// <summary>The status line's code and reason.</summary>
    public string Status { get; set; } = "200 OK";

    /// <summary>The header lines of every answer ("Date: …"); none by default.</summary>
    public List<string> Headers { get; } = new();

    /// <summary>How long the server thinks before it answers.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Reads the request and then says nothing, keeping the connection open.</summary>
    public bool Silent { get; set; }

    public string Url => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port + "/";

    public int Requests => Volatile.Read(ref requests);

    /// <summary>"GET / HTTP/1.1" of the last request.</summary>
    public string? RequestLine { get; private set; }

    /// <summary>The header a site in GMT sends for a moment of local time.</summary>
    public static string DateHeader(DateTime local) => "Date: " + local.ToUniversalTime().ToString("r", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Answers with a Date header for <paramref name="local"/> only.</summary>
    public DateServer Telling(DateTime local)
    {
        Headers.Clear();
        Headers.Add(DateHeader(local));
        return this;
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                return;
            }

            _ = Task.Run(() => AnswerAsync(client));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        var stream = client.GetStream();
        var buffer = new byte[4096];
        var received = new StringBuilder();
        while (!received.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var count = await stream.ReadAsync(buffer, stop.Token);
            if (count == 0)
            {
                client.Dispose();
                return;
            }

            received.Append(Encoding.ASCII.GetString(buffer, 0, count));
        }

        Interlocked.Increment(ref requests);
        RequestLine = received.ToString().Split("\r\n")[0];
        if (Silent)
        {
            lock (held)
            {
                held.Add(client);
            }

            return;
        }

        if (Delay > TimeSpan.Zero)
        {
            await Task.Delay(Delay, stop.Token);
        }

        var body = "<html>ok</html>";
        var answer = new StringBuilder("HTTP/1.1 " + Status + "\r\n");
        foreach (var header in Headers)
        {
            answer.Append(header).Append("\r\n");
        }

        answer.Append("Content-Length: ").Append(body.Length).Append("\r\nConnection: close\r\n\r\n").Append(body);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer.ToString()), stop.Token);
        client.Dispose();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (held)
        {
            held.ForEach(client => client.Dispose());
        }

        try
        {
            accepting.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
        }

        stop.Dispose();
    }
}
