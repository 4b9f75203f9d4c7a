/*
 * GetAsync checks the address and then loops: a redirect goes to RedirectTarget, which returns the
 * next address or throws, and any other answer goes to ReadBodyAsync, which returns the text. One
 * cancellation source serves every request and read, so redirects share a single time budget. An
 * answer that breaks a rule throws HttpRequestException, and a spent budget throws
 * TimeoutException.
 */
using System.Net;

namespace Rounds.Engine.Services;

/// <summary>
/// Downloads the configuration JSON. The time limit covers the whole request, body included, so a
/// server that stalls or trickles is given up on; redirects are followed only on the configured host.
/// </summary>
internal static class HttpConfigSource
{
    private const int MaxRedirects = 3;

    public static async Task<string> GetAsync(string url, TimeSpan timeout, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            throw new FormatException($"'{url}' is not an http(s) address");
        using var limit = new CancellationTokenSource(timeout);
        // Automatic redirects are off so that each one passes through RedirectTarget's checks.
        using var handler = new SocketsHttpHandler { AllowAutoRedirect = false, ConnectTimeout = timeout };
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        try
        {
            var current = uri;
            for (var hop = 0; ; hop++)
            {
                // Returning at the headers lets ReadBodyAsync refuse an answer by its status or
                // declared length before downloading it.
                using var response = await client.GetAsync(current, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
                if (IsRedirect(response.StatusCode))
                {
                    current = RedirectTarget(uri, current, response, hop);
                    continue;
                }
                return await ReadBodyAsync(response, maxBytes, limit.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            throw new TimeoutException($"no whole answer from {uri.Host} within {timeout.TotalSeconds:0.#} s");
        }
    }

    /// <summary>
    /// 304 names no new address, so it goes to ReadBodyAsync and is refused there as unsuccessful.
    /// </summary>
    private static bool IsRedirect(HttpStatusCode code) => (int)code is >= 300 and < 400 and not 304;

    private static Uri RedirectTarget(Uri configured, Uri current, HttpResponseMessage response, int hop)
    {
        if (response.Headers.Location is not { } location)
            throw new HttpRequestException($"server answered {(int)response.StatusCode} without a Location");
        // A relative Location such as "/v2/config.json" is resolved against the address that just
        // answered, not the first one.
        var next = new Uri(current, location);
        // Never off the configured host, and never from https down to http.
        if (!string.Equals(next.Host, configured.Host, StringComparison.OrdinalIgnoreCase) || next.Port != configured.Port
            || (next.Scheme != configured.Scheme))
            throw new HttpRequestException($"server redirected to {next.Scheme}://{next.Host}:{next.Port}, off the configured {configured.Host}:{configured.Port}; not followed");
        // Hops count from 0, so redirects at hops 0, 1 and 2 are followed and a fourth, at hop 3,
        // throws.
        if (hop >= MaxRedirects) throw new HttpRequestException($"more than {MaxRedirects} redirects");
        return next;
    }

    private static async Task<string> ReadBodyAsync(HttpResponseMessage response, int maxBytes, CancellationToken token)
    {
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"server answered {(int)response.StatusCode} {response.ReasonPhrase}");
        // Without a declared length the comparison with null is false, and the counted read below
        // enforces the limit.
        if (response.Content.Headers.ContentLength > maxBytes)
            throw new HttpRequestException($"answer of {response.Content.Headers.ContentLength} bytes is over the {maxBytes} byte limit");

        await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        // The extra byte reveals an answer that is too long. With a limit of 65536, a total of
        // 65537 is refused and exactly 65536 is accepted.
        var buffer = new byte[maxBytes + 1];
        var total = 0;
        int read;
        // One read may return only part of the body, so reading goes on until the stream ends or
        // the buffer is full.
        while (total < buffer.Length && (read = await body.ReadAsync(buffer.AsMemory(total), token).ConfigureAwait(false)) > 0)
            total += read;
        if (total > maxBytes) throw new HttpRequestException($"answer is over the {maxBytes} byte limit");
        return System.Text.Encoding.UTF8.GetString(buffer, 0, total);
    }
}
