/*
 * Asks a local test server for its Date header through HttpDateSource and compares the answer with
 * what the server was set to send. Ask makes a source for one question and disposes it, while
 * DateServer holds the status, the headers and what it was asked. The tests keep two results
 * apart: a reply without the header is an answer holding the minimum date, but an error status, an
 * unreadable date, silence or no server gives NetworkDate.Failed. The last test covers which
 * addresses the constructor takes.
 */
using System.Diagnostics;
using BankLife.Platform.Net;

namespace BankLife.Game.Tests.Net;

/// <summary>Today's date from a site's Date header, asked of a server on this machine.</summary>
public class HttpDateSourceTests
{
    /// <summary>
    /// Whole seconds only, because a Date header carries no fractions and the time read back could
    /// not be equal otherwise.
    /// </summary>
    private static readonly DateTime Moment = new(2026, 12, 23, 23, 59, 30, DateTimeKind.Local);

    private static async Task<NetworkDate> Ask(DateServer server, TimeSpan? timeout = null)
    {
        using var source = new HttpDateSource(new Uri(server.Url), timeout);
        // Awaited here rather than returned as a task, so that the source is disposed only after
        // its answer has come.
        return await source.FetchAsync();
    }

    [Fact]
    public async Task A_Date_header_is_read_as_GMT_and_given_in_local_time()
    {
        using var server = new DateServer().Telling(Moment);

        var answer = await Ask(server);

        Assert.True(answer.Answered);
        Assert.Equal(Moment, answer.Date);
        Assert.Equal(DateTimeKind.Local, answer.Date.Kind);
        // Only the root of the site is asked for.
        Assert.Equal("GET / HTTP/1.1", server.RequestLine);
    }

    [Fact]
    public async Task An_answer_without_a_Date_header_gives_the_minimum_date()
    {
        using var server = new DateServer();

        var answer = await Ask(server);

        Assert.Equal(NetworkDate.Of(DateTime.MinValue), answer);
    }

    [Theory]
    [InlineData("200 OK", "Date: yesterday")]
    [InlineData("200 OK", "Date: Thu, 23 Dec 2026 14:00:00 GMT")] // 23 December 2026 is a Wednesday
    [InlineData("200 OK", "Date: 2026-12-23T14:00:00Z")]
    [InlineData("200 OK", "Date: Wed, 23 Dec 2026 14:00:00 GMT", "Date: soon")]
    [InlineData("500 Internal Server Error", "Date: Wed, 23 Dec 2026 14:00:00 GMT")]
    [InlineData("404 Not Found", "Date: Wed, 23 Dec 2026 14:00:00 GMT")]
    public async Task An_unreadable_date_or_an_error_status_is_no_answer(string status, params string[] headers)
    {
        using var server = new DateServer { Status = status };
        server.Headers.AddRange(headers);

        Assert.Equal(NetworkDate.Failed, await Ask(server));
        // A failed answer is not asked for again: the server sees one request.
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public async Task Of_two_Date_headers_the_last_counts()
    {
        using var server = new DateServer();
        server.Headers.Add(DateServer.DateHeader(Moment.AddDays(-3)));
        // The first header is three days older, so taking it would give a different date.
        server.Headers.Add(DateServer.DateHeader(Moment));

        Assert.Equal(NetworkDate.Of(Moment), await Ask(server));
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up_at_the_timeout()
    {
        using var server = new DateServer { Silent = true };
        var clock = Stopwatch.StartNew();

        var answer = await Ask(server, TimeSpan.FromMilliseconds(300));

        Assert.Equal(NetworkDate.Failed, answer);
        // The lower bound allows for timers that fire slightly early. The upper one stays under
        // the default of 3000 ms, so passing shows that the 300 ms given here was used.
        Assert.InRange(clock.Elapsed.TotalMilliseconds, 290, 2500);
    }

    [Fact]
    public async Task No_server_at_all_is_no_answer()
    {
        using var source = new HttpDateSource(new Uri(TestScene.NoSite));

        // The failed connection comes back as a result, not as an exception.
        Assert.Equal(NetworkDate.Failed, await source.FetchAsync());
    }

    [Theory]
    [InlineData("https://www.example.com/", true)]
    [InlineData("https://www.example.com/some/page?x=1", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("http://localhost/", true)]
    [InlineData("http://www.example.com/", false)]
    [InlineData("ftp://www.example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_site_is_asked_over_https_and_plain_http_only_on_this_machine(string site, bool allowed)
    {
        Assert.Equal(allowed, HttpDateSource.IsAllowedSite(new Uri(site)));
        if (allowed)
        {
            using var source = new HttpDateSource(new Uri(site));
            // Path and query are dropped: /some/page?x=1 becomes /.
            Assert.Equal("/", source.Root.AbsolutePath);
            Assert.Equal(3000, source.Timeout.TotalMilliseconds);
        }
        else
        {
            // The constructor applies the same rule itself, so a source for such a site cannot be
            // made even without asking IsAllowedSite first.
            Assert.Throws<ArgumentException>(() => new HttpDateSource(new Uri(site)));
        }
    }
}
