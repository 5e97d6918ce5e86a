/*
 * Bad addresses, network failures and cancellation come back as a WebAnswer with Error set, not as
 * exceptions. Get and Post wrap Send in a WebCall, which starts it at once and holds the token
 * that cancels it. CanOpen blocks on the same Send under its own time limit.
 */
using System.Net.NetworkInformation;

namespace Pondwing.Engine.Services;

/// <summary>Web requests over real HTTP.</summary>
public sealed class HttpWeb : IWeb
{
    // Made on first use: the game as shipped never needs it.
    private static readonly Lazy<HttpClient> Client = new();

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public WebCall Get(string address) => new(token => Send(address, null, token));

    public WebCall Post(string address, IEnumerable<KeyValuePair<string, string>> form) =>
        new(token => Send(address, new FormUrlEncodedContent(form), token));

    public bool CanOpen(string address, TimeSpan patience)
    {
        using var limit = new CancellationTokenSource(patience);
        // Blocking relies on ConfigureAwait(false) in Send: a continuation bound to this blocked
        // thread would never run. A status such as 404 also gives false.
        return Send(address, null, limit.Token, readBody: false).GetAwaiter().GetResult().Error is null;
    }

    private static async Task<WebAnswer> Send(
        string address, HttpContent? form, CancellationToken token, bool readBody = true)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return new WebAnswer([], "Not a web address");
        }

        try
        {
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, uri);
            request.Content = form;
            // With headers only, SendAsync completes before the body arrives, so CanOpen spends no
            // patience on a long page.
            var extent = readBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await Client.Value.SendAsync(request, extent, token).ConfigureAwait(false);
            byte[] body = readBody ? await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false) : [];
            return new WebAnswer(
                body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            // A disposed WebCall, CanOpen's expired limit and HttpClient's own timeout also end
            // here, as OperationCanceledException.
            return new WebAnswer([], error.Message);
        }
    }
}
