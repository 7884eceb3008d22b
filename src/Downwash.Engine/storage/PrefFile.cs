using System.Text.Json;
using System.Text.Json.Serialization;

namespace Downwash.Engine;

/// <summary>The preference store on disk: replaced in one move, with the last good copy kept beside it.</summary>
internal sealed partial class PrefFile(string path)
{
    /// <summary>Set when the file exists but could be neither read nor moved away: it must not be written over.</summary>
    private bool isOffLimits;

    private const string NotPlain = "it is empty, or not a plain file in the folder";

    private string BackupPath => path + ".bak";

    public Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(BackupPath) ?? [];

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (isOffLimits)
            return false;
        // Each write has a temporary file of its own, so that two writers never fill the same one.
        var newPath = $"{path}.{Path.GetRandomFileName()}.new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // What took the place of the file since it was read is moved away like a damaged file.
            foreach (var place in new[] { path, BackupPath })
            {
                if (!IsPlainFileOrAbsent(place) && !SetAside(place, NotPlain))
                    return false;
            }
            using (var stream = new FileStream(newPath, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, Contents.Of(values), PrefJson.Default.Contents);
                stream.Flush(flushToDisk: true);
            }
            // The old file becomes the copy and the new one takes its name in one rename, so that a process killed at any
            // moment leaves the one or the other under that name, whole.
            if (File.Exists(path))
                File.Replace(newPath, path, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(newPath, path);
            RemoveLeftovers();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress could not be saved to {path}: {error.Message}");
            TryDelete(newPath);
            return false;
        }
    }

    /// <summary>
    /// Whether nothing is there, or a file with something in it that can be read and replaced. A folder, a link that leads
    /// out of the folder or nowhere, and an empty file are not; nor are a device, a pipe or a socket, which have no length.
    /// </summary>
    private bool IsPlainFileOrAbsent(string place)
    {
        var entry = new FileInfo(place);
        if (entry.LinkTarget is not null)
        {
            var target = entry.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? "";
            var folder = Path.GetFullPath(Path.GetDirectoryName(path)!) + Path.DirectorySeparatorChar;
            if (!target.StartsWith(folder, StringComparison.Ordinal))
                return false;
            entry = new FileInfo(target);
            return entry.Exists && entry.Length > 0;
        }
        return !Directory.Exists(place) && (!entry.Exists || entry.Length > 0);
    }

    /// <summary>The temporary files of writes that were killed half way, which no writer can still be filling.</summary>
    private void RemoveLeftovers()
    {
        var stale = DateTime.UtcNow - TimeSpan.FromMinutes(1);
        foreach (var leftover in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*.new"))
        {
            if (File.GetLastWriteTimeUtc(leftover) < stale)
                TryDelete(leftover);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It stays; the next write tries again.
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!IsPlainFileOrAbsent(file))
        {
            isOffLimits |= !SetAside(file, NotPlain);
            return null;
        }
        if (!File.Exists(file))
            return null;
        try
        {
            var contents = JsonSerializer.Deserialize(File.ReadAllBytes(file), PrefJson.Default.Contents);
            return (contents ?? throw new JsonException("It holds no values.")).ToValues();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            isOffLimits |= !SetAside(file, error.Message);
            return null;
        }
    }

    private bool SetAside(string file, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged{n}").First(name => !Path.Exists(name) && !IsLink(name));
        try
        {
            if (Directory.Exists(file) && !IsLink(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            Log.Error($"{file} could not be read and is kept as {aside}: {reason}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} could not be read ({reason}) nor set aside ({error.Message}); progress is not saved.");
            return false;
        }
    }

    private static bool IsLink(string place) => new FileInfo(place).LinkTarget is not null;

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
