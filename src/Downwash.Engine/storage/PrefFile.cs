using System.Text.Json;
using System.Text.Json.Serialization;

namespace Downwash.Engine;

/// <summary>The preference store on disk: replaced in one move, with the last good copy kept beside it.</summary>
internal sealed partial class PrefFile(string path)
{
    /// <summary>Set when the file exists but could be neither read nor moved away: it must not be written over.</summary>
    private bool isOffLimits;

    private string BackupPath => path + ".bak";
    private string NewPath => path + ".new";

    public Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(BackupPath) ?? [];

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (isOffLimits)
            return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(NewPath))
            {
                JsonSerializer.Serialize(stream, Contents.Of(values), PrefJson.Default.Contents);
                stream.Flush(flushToDisk: true);
            }
            // The old file becomes the copy and the new one takes its name in one rename, so that a process killed at any
            // moment leaves the one or the other under that name, whole.
            if (File.Exists(path))
                File.Replace(NewPath, path, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(NewPath, path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress could not be saved to {path}: {error.Message}");
            return false;
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var contents = JsonSerializer.Deserialize(File.ReadAllBytes(file), PrefJson.Default.Contents);
            return (contents ?? throw new JsonException("It holds no values.")).ToValues();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(file, error.Message);
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Error($"{file} could not be read and is kept as {aside}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isOffLimits = true;
            Log.Error($"{file} could not be read ({reason}) nor set aside ({error.Message}); progress will not be saved.");
        }
    }

    private sealed record Contents(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Texts)
    {
        public static Contents Of(Dictionary<string, object> values) => new(Pick<int>(values), Pick<float>(values), Pick<string>(values));

        public Dictionary<string, object> ToValues()
        {
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in Boxed(Ints).Concat(Boxed(Floats)).Concat(Boxed(Texts)))
                values[key] = value;
            return values;
        }

        private static Dictionary<string, T> Pick<T>(Dictionary<string, object> values) =>
            values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

        private static IEnumerable<(string, object)> Boxed<T>(Dictionary<string, T> values) where T : notnull =>
            values.Select(pair => (pair.Key, (object)pair.Value));
    }

    [JsonSerializable(typeof(Contents))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class PrefJson : JsonSerializerContext;
}
