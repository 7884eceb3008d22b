/*
 * Tests of a disk cache for generated pictures. Each test points the static App.CacheFolder at a
 * temporary folder of its own and asks for the same picture through Kept, while a counter in Make
 * tells whether it was really made or only read back. Since the folder setting is shared by the
 * process, Dispose puts it back before deleting the folder.
 */
namespace Downwash.Tests;

public sealed class KeptPicturesTests : IDisposable
{
    private const int Side = 8;

    private readonly string folder = Directory.CreateTempSubdirectory("downwash-cache-").FullName;
    /// <summary>
    /// Direct calls of Make raise this as well, so tests set it to zero before they count.
    /// </summary>
    private int made;

    public KeptPicturesTests() => App.CacheFolder = folder;

    public void Dispose()
    {
        App.CacheFolder = "";
        Directory.Delete(folder, recursive: true);
    }

    private Picture Make()
    {
        made++;
        return Picture.Generate(Side, Side, (x, y) => new Color(x / 8f, y / 8f, 0.5f));
    }

    private byte[] Kept() => KeptPictures.Of("test", Side, Side, Make).Pixels;

    private string KeptFile => KeptPictures.PathOf("test", Make);

    [Fact]
    public void A_picture_is_made_once_and_read_back_in_later_runs_and_an_earlier_build_s_copy_is_removed()
    {
        // The old copy has the same name before the dash but another suffix, so it counts as
        // outdated rather than as a different picture.
        var stale = Path.Combine(folder, "pictures", "test-0123456789abcdef.rgba");
        Directory.CreateDirectory(Path.GetDirectoryName(stale)!);
        File.WriteAllBytes(stale, [1, 2, 3]);

        var first = Kept();
        Assert.Equal(1, made);
        Assert.Equal(Make().Pixels, first);
        made = 0;
        Assert.Equal(first, Kept());
        Assert.Equal(0, made);
        Assert.False(File.Exists(stale));
        Assert.Single(Directory.GetFiles(Path.Combine(folder, "pictures")));
    }

    /// <summary>Each way of spoiling the file: the picture is made again, comes out right, and is kept whole for the next run.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("one pixel changed")]
    [InlineData("header changed")]
    [InlineData("longer")]
    public void A_damaged_copy_is_never_a_fault_it_is_made_and_kept_again(string damage)
    {
        // This first call writes the file that is spoilt below.
        var right = Kept();
        var bytes = File.ReadAllBytes(KeptFile);
        // The changed pixel flips a single bit and leaves the length alone, so only a check of the
        // contents can notice it.
        byte[] spoilt = damage switch
        {
            "empty" => [],
            "cut short" => bytes[..^5],
            "one pixel changed" => [.. bytes[..^9], (byte)(bytes[^9] ^ 1), .. bytes[^8..]],
            "header changed" => [(byte)'X', .. bytes[1..]],
            _ => [.. bytes, 0],
        };
        File.WriteAllBytes(KeptFile, spoilt);

        made = 0;
        Assert.Equal(right, Kept());
        Assert.Equal(1, made);
        // Comparing whole files shows that the copy was written again, and that writing gives the
        // same bytes each time.
        Assert.Equal(bytes, File.ReadAllBytes(KeptFile));
    }

    [Fact]
    public void Without_a_cache_folder_a_picture_is_only_made()
    {
        App.CacheFolder = "";
        Assert.Equal(Make().Pixels, Kept());
        // Not even the subfolder may be created.
        Assert.False(Directory.Exists(Path.Combine(folder, "pictures")));
    }
}
