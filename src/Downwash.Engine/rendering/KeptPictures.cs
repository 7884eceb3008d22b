using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Downwash.Engine;

/// <summary>
/// Pictures that take long to make and come out the same every time, kept in the cache folder from one run to the next. A kept
/// picture is known by its name, by the builds of the code that makes it and by what it is made from: another build, or other
/// inputs, make it anew. A file that is
/// damaged, cut short or of another size is passed over, and the picture is made and kept again.
/// </summary>
public static class KeptPictures
{
    private const string Folder = "pictures", Extension = ".rgba";
    private static readonly byte[] Magic = "DWRGBA1\n"u8.ToArray();
    private const int HeaderSize = 8 + 4 + 4 + SHA256.HashSizeInBytes;

    /// <summary>A picture that is read from the cache, when it holds it, and otherwise made and kept there.</summary>
    /// <param name="name">Unique among kept pictures, in letters, digits and dashes.</param>
    /// <param name="make">Called at most once, when the pixels are first looked at and none were kept.</param>
    /// <param name="inputs">A digest of what the picture is made from, where the code that makes it does not settle that alone.</param>
    public static Picture Of(string name, int width, int height, Func<Picture> make, string inputs = "") =>
        Picture.Generate(width, height, () => Pixels(name, width, height, make, inputs));

    /// <summary>The file of a kept picture, in this build and from these inputs.</summary>
    public static string PathOf(string name, Func<Picture> make, string inputs = "")
    {
        var builds = Encoding.UTF8.GetBytes($"{make.Method.Module.ModuleVersionId}{typeof(Picture).Module.ModuleVersionId}{inputs}");
        var build = Convert.ToHexStringLower(SHA256.HashData(builds).AsSpan(0, 8));
        return Path.Combine(App.CacheFolder, Folder, $"{name}-{build}{Extension}");
    }

    private static byte[] Pixels(string name, int width, int height, Func<Picture> make, string inputs)
    {
        if (App.CacheFolder == "")
            return make().Pixels;
        var path = PathOf(name, make, inputs);
        if (Read(path, width, height) is { } kept)
            return kept;
        var made = make();
        if (made.Width != width || made.Height != height)
            throw new InvalidOperationException($"The picture \"{name}\" was made {made.Width}×{made.Height}, not {width}×{height}.");
        Keep(path, name, made);
        return made.Pixels;
    }

    private static byte[]? Read(string path, int width, int height)
    {
        try
        {
            using var file = File.OpenRead(path);
            var header = new byte[HeaderSize];
            var pixels = new byte[width * height * Picture.BytesPerPixel];
            if (file.Length != HeaderSize + pixels.Length)
                return null;
            file.ReadExactly(header);
            file.ReadExactly(pixels);
            bool sound = header.AsSpan(0, Magic.Length).SequenceEqual(Magic)
                && BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(8)) == width
                && BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(12)) == height
                && header.AsSpan(16).SequenceEqual(SHA256.HashData(pixels));
            return sound ? pixels : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the file whole under another name and then renames it, so that no run reads half of it.</summary>
    private static void Keep(string path, string name, Picture picture)
    {
        var folder = Path.GetDirectoryName(path)!;
        var part = $"{path}.{Environment.ProcessId}.part";
        try
        {
            Directory.CreateDirectory(folder);
            var header = new byte[HeaderSize];
            Magic.CopyTo(header, 0);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), picture.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), picture.Height);
            SHA256.HashData(picture.Pixels, header.AsSpan(16));
            using (var file = File.Create(part))
            {
                file.Write(header);
                file.Write(picture.Pixels);
            }
            File.Move(part, path, overwrite: true);
            // What earlier builds kept of this picture is of no more use.
            foreach (var old in Directory.EnumerateFiles(folder, $"{name}-*{Extension}"))
            {
                if (old != path)
                    File.Delete(old);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture \"{name}\" could not be kept: {error.Message}");
            try
            {
                File.Delete(part);
            }
            catch (Exception) when (error is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
