using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Downwash.Tests;

/// <summary>A real HTTP server on this machine that answers as a test tells it to, in the clear or, when secure, over TLS only.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>Generous for a loaded machine, and far below the time a waiting frame would take.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(2);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    private readonly bool secure;

    public LoopbackServer(Func<string, Reply> answer, bool secure = false)
    {
        (Answer, this.secure) = (answer, secure);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    /// <summary>The certificate that a secure server shows, signed by itself; a request trusts it only when told to.</summary>
    public static X509Certificate2 Certificate { get; } = MakeCertificate();

    /// <summary>Where the server answers, with the scheme that it speaks.</summary>
    public string Host => $"{(secure ? "https" : "http")}://{listener.LocalEndpoint}";

    /// <summary>The same place named as a plain "http://" address, which a secure server does not answer.</summary>
    public string PlainHost => $"http://{listener.LocalEndpoint}";

    /// <summary>The reply to a path with its query.</summary>
    public Func<string, Reply> Answer { get; set; }

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>
    /// Runs frames until a condition holds, slowly enough in real time for the network to keep up. No frame may wait for
    /// the network: one that did would take as long as the server keeps it waiting, up to a request's time limit.
    /// </summary>
    public static void Await(TestGame game, Func<bool> condition)
    {
        var sinceLastFrame = Stopwatch.StartNew();
        var longestFrame = TimeSpan.Zero;
        game.WaitUntil(() =>
        {
            longestFrame = TimeSpan.FromTicks(Math.Max(longestFrame.Ticks, sinceLastFrame.Elapsed.Ticks));
            Thread.Sleep(5);
            sinceLastFrame.Restart();
            return condition();
        }, timeLimit: 60);
        Assert.True(longestFrame < LongestFrame, $"A frame took {longestFrame.TotalSeconds:F1} s.");
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        Stream stream = client.GetStream();
        if (secure)
        {
            var tls = new SslStream(stream);
            try
            {
                await tls.AuthenticateAsServerAsync(Certificate);
            }
            catch (Exception error) when (error is IOException or AuthenticationException)
            {
                return;
            }
            stream = tls;
        }
        using var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is not (null or ""))
            continue;
        Requests.Enqueue(path);

        var reply = Answer(path);
        if (reply == Reply.Never)
            await Task.Delay(Timeout.Infinite, closing.Token);
        var moved = reply.Location is null ? "" : $"Location: {reply.Location}\r\n";
        var head = $"HTTP/1.1 {reply.Status} Status\r\n{moved}Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    public sealed record Reply(byte[] Body, int Status = 200, string? Location = null)
    {
        public static Reply MovedTo(string address) => new([], 302, address);

        public static Reply Never { get; } = new([], 0);

        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
