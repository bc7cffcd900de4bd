using System.Globalization;
using System.Net;
using System.Net.Http.Headers;

namespace BankLife.Platform.Net;

/// <summary>
/// Today's date from the Date header of a web site's answer: a GET of the site's root over HTTPS, bounded by a
/// timeout, of which only the headers are read (the body is never downloaded). Plain http is accepted only for a
/// site on this machine, which is how the tests stand in for the internet.
/// </summary>
public sealed class HttpDateSource : INetworkDateSource, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromMilliseconds(3000);

    private readonly HttpClient client;

    public HttpDateSource(Uri site, TimeSpan? timeout = null)
    {
        if (!IsAllowedSite(site))
        {
            throw new ArgumentException("the date site must be an https address (http only on this machine): " + site, nameof(site));
        }

        Root = new Uri(site.GetLeftPart(UriPartial.Authority) + "/");
        Timeout = timeout ?? DefaultTimeout;
        client = new HttpClient(new SocketsHttpHandler
        {
            // Only the proxy gets the system's credentials: the date site is public and never needs the user's own.
            DefaultProxyCredentials = CredentialCache.DefaultCredentials,
            // A redirect never turns an https request into a plain one (the handler refuses that step itself).
            AllowAutoRedirect = true,
        })
        {
            Timeout = Timeout,
        };
    }

    /// <summary>The address asked: the root page of the configured site.</summary>
    public Uri Root { get; }

    public TimeSpan Timeout { get; }

    /// <summary>An https address, or an http one whose host is this machine.</summary>
    public static bool IsAllowedSite(Uri site) =>
        site.IsAbsoluteUri
        && (site.Scheme == Uri.UriSchemeHttps || (site.Scheme == Uri.UriSchemeHttp && site.IsLoopback))
        && site.Host.Length > 0;

    public async Task<NetworkDate> FetchAsync(CancellationToken cancellation = default)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, Root);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation)
                .ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return NetworkDate.Failed;
            }

            return ReadDate(response.Headers.NonValidated);
        }
        catch (HttpRequestException)
        {
            return NetworkDate.Failed;
        }
        catch (OperationCanceledException)
        {
            // The timeout: HttpClient reports it as a cancellation.
            return NetworkDate.Failed;
        }
    }

    /// <summary>
    /// Every Date header in the order received, each read as an RFC 1123 date in GMT and turned into local time; the
    /// last one counts. None at all gives the minimum date-time; one that cannot be read gives no answer.
    /// </summary>
    public static NetworkDate ReadDate(HttpHeadersNonValidated headers)
    {
        var date = DateTime.MinValue;
        if (headers.TryGetValues("Date", out var values))
        {
            foreach (var value in values)
            {
                if (!TryParseHttpDate(value, out date))
                {
                    return NetworkDate.Failed;
                }
            }
        }

        return NetworkDate.Of(date);
    }

    /// <summary>
    /// "Wed, 23 Dec 2026 14:00:00 GMT" → that moment in local time; any other form is refused. A site that tells the
    /// minimum date-time tells no date, in every zone: west of GMT it would stay the minimum, but east of it it would
    /// become a time of that first day, which is no date either.
    /// </summary>
    public static bool TryParseHttpDate(string value, out DateTime local)
    {
        if (DateTime.TryParseExact(value.Trim(), "r", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var universal))
        {
            local = universal == DateTime.MinValue ? DateTime.MinValue : universal.ToLocalTime();
            return true;
        }

        local = DateTime.MinValue;
        return false;
    }

    public void Dispose() => client.Dispose();
}
