using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>The sound device. Each frame it brings what it plays in line with the engine's voices; without a device it does nothing.</summary>
internal sealed class Speakers : IDisposable
{
    /// <summary>Leaves room for several loud sounds at once.</summary>
    private const float MasterVolume = 0.8f;

    /// <summary>Samples queued ahead for each loop: enough to play through a frame of a fifth of a second.</summary>
    private const int StreamBuffer = 8192;

    private readonly Dictionary<AudioClip, Task<byte[]>> recordings = [];
    private readonly Dictionary<Voice, Channel> channels = [];
    private readonly bool isReady;

    public Speakers()
    {
        SoundLibraryNotes.Silence();
        Raylib.InitAudioDevice();
        isReady = Raylib.IsAudioDeviceReady();
        if (!isReady)
        {
            Log.Warning("There is no sound device; the game runs silently.");
            return;
        }
        Raylib.SetMasterVolume(MasterVolume);
        Raylib.SetAudioStreamBufferSizeDefault(StreamBuffer);
    }

    public void Update()
    {
        if (!isReady)
            return;
        var voices = AudioSource.Voices;
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Loudness > 0 && !channels.ContainsKey(voices[i]) && RecordingOf(voices[i].Clip) is { } recording)
                channels[voices[i]] = voices[i].Loops ? new LoopChannel(voices[i].Clip, voices[i].Seconds, StreamBuffer) : new SingleChannel(recording);
        }
        foreach (var (voice, channel) in channels)
        {
            if (channel.Follow(voice))
                continue;
            channel.Dispose();
            channels.Remove(voice);
        }
    }

    public void Dispose()
    {
        foreach (var channel in channels.Values)
            channel.Dispose();
        if (isReady)
            Raylib.CloseAudioDevice();
    }

    /// <summary>The clip as a sound file, or null while a worker thread is still synthesising it.</summary>
    private byte[]? RecordingOf(AudioClip clip)
    {
        if (!recordings.TryGetValue(clip, out var recording))
            recordings[clip] = recording = WaveFile.EncodeAsync(clip);
        return recording.IsCompleted ? recording.Result : null;
    }
}
