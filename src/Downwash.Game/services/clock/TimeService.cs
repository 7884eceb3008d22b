using System.Text;
using System.Text.Json;

namespace Downwash.Game;

/// <summary>The time service's reply.</summary>
public sealed record TimeRequestData(long Timestamp, string? ValidationToken);

/// <summary>Asks the time service for the time, and checks that the reply holds the scramble of a fresh token.</summary>
public static class TimeService
{
    private const float SecondsToWait = 5;
    private const int TokenLength = 16;

    /// <summary>The service never expects a 9.</summary>
    private const string TokenAlphabet = "abcdefghijklmnopqrstuvwxyz012345678";

    /// <summary>From this length on, only some of an input's characters are scrambled.</summary>
    public static int IterationLimit = 500;

    public static string EncryptionKey => Settings.Current.DefaultScrambleKey;

    /// <summary>Reseeds the game's shared random generator from the clock.</summary>
    public static string GenerateRandomToken(int length)
    {
        Rng.Seed((int)App.UtcNow().Ticks);
        return string.Concat(Enumerable.Range(0, length).Select(_ => TokenAlphabet[Rng.Range(0, TokenAlphabet.Length)]));
    }

    public static string XORString(string? input, string key)
    {
        key = key.Length > 0 ? key : EncryptionKey;
        var letters = (input ?? "").ToCharArray();
        var step = Math.Max(1, letters.Length / IterationLimit);
        for (var at = 0; at < letters.Length && key.Length > 0; at += step)
            letters[at] = (Utf16ToUtf8(letters[at])[0] ^ Utf16ToUtf8(key[at % key.Length])[0]).ToString()[0];
        return new string(letters);
    }

    /// <summary>One character for each byte of the text's UTF-8 form.</summary>
    public static string Utf16ToUtf8(string text) => Encoding.Latin1.GetString(Encoding.UTF8.GetBytes(text));

    public static string Utf16ToUtf8(char letter) => Utf16ToUtf8(letter.ToString());

    /// <summary>A task that ends by calling one of the two.</summary>
    internal static IEnumerable<Wait> Request(Action<long> accept, Action fallBack)
    {
        void Fail(string reason, string detail = "")
        {
            Trace(Log.Error, reason + detail);
            AnalyticsManager.LogError(reason);
            fallBack();
        }

        if (WebRequest.AddressOn(Settings.Current.TimeHost, "/gettime.php") is not { } service)
        {
            Fail("Time request internet not reachable!");
            yield break;
        }

        var token = GenerateRandomToken(TokenLength);
        Trace(Log.Info, "Sending time request..");
        var request = new WebRequest(new Uri(service, $"?token={token}&key=1"));
        for (var waited = 0f; waited < SecondsToWait && !request.IsDone; waited += Time.RealDelta)
            yield return Wait.Frame;

        var expected = XORString(token, Settings.Current.TimeCheckKey);
        if (Read(request, out var failure) is not { } reply)
        {
            Fail(failure);
        }
        else if (reply.ValidationToken != expected)
        {
            Fail("Time request invalid validation!", $" ValidationKey: {token}, ClientToken: {expected}ServerToken: {reply.ValidationToken}");
        }
        else
        {
            accept(reply.Timestamp);
            Trace(Log.Info, $"Time request responded with {reply.Timestamp}");
        }
    }

    private static TimeRequestData? Read(WebRequest request, out string failure)
    {
        failure = !request.IsDone ? "Time request timeout!"
            : request.Error is { } error ? "Time request download error - " + error
            : "Time request invalid response!";
        if (!request.Text.Contains("Timestamp"))
            return null;
        try
        {
            var reply = JsonSerializer.Deserialize<TimeRequestData>(request.Text);
            // A reply that only mentions the word would set the clock to 1970.
            return reply is { Timestamp: > 0 } ? reply : null;
        }
        catch (JsonException malformed)
        {
            failure = "Time request invalid JSON! " + malformed.Message;
            return null;
        }
    }

    private static void Trace(Action<string> log, string line)
    {
        if (ServicesManager.instance is { debugMode: true })
            log(line);
    }
}
