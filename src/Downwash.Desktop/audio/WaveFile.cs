namespace Downwash.Desktop;

/// <summary>Packs a clip as a 16-bit mono WAV file, the form in which the audio library takes sounds from memory.</summary>
public static class WaveFile
{
    private const int HeaderSize = 44, SampleSize = sizeof(short);

    /// <summary>The bytes never move in memory, because a stream goes on reading them while it plays.</summary>
    public static Task<byte[]> EncodeAsync(AudioClip clip) => Task.Run(() =>
    {
        var dataSize = clip.Samples.Length * SampleSize;
        var bytes = GC.AllocateArray<byte>(HeaderSize + dataSize, pinned: true);
        using var file = new BinaryWriter(new MemoryStream(bytes));
        file.Write("RIFF"u8);
        file.Write(bytes.Length - 8);
        file.Write("WAVEfmt "u8);
        file.Write(16); // the size of the format block
        file.Write((short)1); // uncompressed
        file.Write((short)1); // one channel
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * SampleSize);
        file.Write((short)SampleSize);
        file.Write((short)(SampleSize * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        for (var i = 0; i < clip.Samples.Length; i++)
            file.Write((short)(Math.Clamp(clip.Samples[i], -1, 1) * Onset.Gain(i) * short.MaxValue));
        return bytes;
    });
}
