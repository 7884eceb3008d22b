using System.Net.NetworkInformation;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Downwash.Engine;

/// <summary>A GET request that runs beside the game. Ask <see cref="IsDone"/> once a frame.</summary>
public sealed class WebRequest
{
    public const int DefaultMaxBytes = 64 * 1024;

    /// <summary>Redirects followed before the request gives up.</summary>
    public const int MostHops = 5;
    public const float DefaultTimeLimit = 15;

    /// <summary>
    /// A certificate of a test's own that a server on this machine may show in place of one that an authority signed. The
    /// game never sets it: it speaks only to servers that anyone can check.
    /// </summary>
    public static X509Certificate2? LoopbackCertificate;

    private readonly Task<(byte[] Body, string? Error)> reply;

    /// <param name="maxBytes">A longer reply is an error.</param>
    /// <param name="timeLimit">Seconds for the whole exchange, after which it ends with an error.</param>
    public WebRequest(Uri address, int maxBytes = DefaultMaxBytes, float timeLimit = DefaultTimeLimit) =>
        reply = Task.Run(() => Fetch(address, maxBytes, timeLimit));

    /// <summary>For a worker thread to wait on; it never fails.</summary>
    public Task Completion => reply;

    public bool IsDone => reply.IsCompleted;

    /// <summary>Why the finished request failed: the network, a status that is not success, the size or the time. Else null.</summary>
    public string? Error => IsDone ? reply.Result.Error : null;

    /// <summary>Empty until the request has succeeded.</summary>
    public byte[] Bytes => IsDone ? reply.Result.Body : [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// The secure address of a path on a host from the settings, or null when it is out of reach: no host is set, it
    /// is malformed, or there is no network. Only a host on this machine may be given as "http://".
    /// </summary>
    public static Uri? AddressOn(string host, string pathAndQuery)
    {
        var origin = host.Contains("://") ? host : $"https://{host}";
        if (host.Length == 0 || !Uri.TryCreate(origin.TrimEnd('/') + pathAndQuery, UriKind.Absolute, out var address))
            return null;
        return IsReachable(address) ? address : null;
    }

    private static bool IsReachable(Uri address) => address.IsLoopback
        ? address.Scheme is "http" or "https"
        : address.Scheme is "https" && NetworkInterface.GetIsNetworkAvailable();

    private static SocketsHttpHandler Handler(Uri address)
    {
        var handler = new SocketsHttpHandler { UseProxy = !address.IsLoopback, UseCookies = false, AllowAutoRedirect = false };
        if (address.IsLoopback && LoopbackCertificate is { } trusted)
        {
            handler.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, errors) =>
                errors == SslPolicyErrors.None || shown?.GetCertHashString() == trusted.GetCertHashString();
        }
        return handler;
    }

    /// <summary>Each redirect is followed here, one hop at a time, so that every address is held to the rules of the first.</summary>
    private static async Task<(byte[], string?)> Fetch(Uri address, int maxBytes, float timeLimit)
    {
        using var time = new CancellationTokenSource(TimeSpan.FromSeconds(timeLimit));
        try
        {
            for (var hop = 0; hop <= MostHops; hop++)
            {
                using var client = new HttpClient(Handler(address))
                {
                    Timeout = Timeout.InfiniteTimeSpan,
                    MaxResponseContentBufferSize = maxBytes,
                };
                using var response = await client.GetAsync(address, time.Token);
                if ((int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } next)
                {
                    address = next.IsAbsoluteUri ? next : new Uri(address, next);
                    if (!IsReachable(address))
                        return ([], $"Redirected to {address.GetLeftPart(UriPartial.Authority)}, which is not allowed");
                    continue;
                }
                return response.IsSuccessStatusCode
                    ? (await response.Content.ReadAsByteArrayAsync(time.Token), null)
                    : ([], $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            }
            return ([], $"More than {MostHops} redirects");
        }
        catch (OperationCanceledException)
        {
            return ([], $"No reply within {timeLimit} s");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or NotSupportedException or UriFormatException)
        {
            return ([], error.Message);
        }
    }
}
