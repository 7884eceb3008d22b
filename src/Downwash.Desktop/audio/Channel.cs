using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>One voice on the sound device.</summary>
internal abstract class Channel : IDisposable
{
    /// <summary>A voice that stops is faded out over this many seconds, because a sudden cut clicks.</summary>
    private const float FadeTime = 0.06f;

    /// <summary>Keeps a sound at one side audible in the other ear.</summary>
    private const float StereoWidth = 0.35f;

    private float level = 1;
    private float loudness;
    private bool isHeld;

    /// <summary>Takes over the voice's volume, pitch and side. False once the channel has no more to play.</summary>
    public bool Follow(Voice voice)
    {
        if (voice.IsHeld != isHeld)
            Hold(isHeld = voice.IsHeld);
        if (!voice.IsOver)
            loudness = voice.Loudness;
        var fades = voice.IsOver || (voice.Loops && loudness == 0);
        level = Maths.MoveTowards(level, fades ? 0 : 1, Time.RealDelta / FadeTime);

        // The library's pan runs from 1 at the left to 0 at the right.
        Mix(loudness * level, voice.Source.Pitch, 0.5f - voice.Source.Pan * StereoWidth);
        return level > 0;
    }

    public abstract void Dispose();

    protected abstract void Hold(bool held);

    protected abstract void Mix(float volume, float pitch, float pan);
}

/// <summary>A sound that plays once.</summary>
internal sealed class SingleChannel : Channel
{
    private readonly Sound sound;

    public SingleChannel(byte[] recording)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", recording);
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        Raylib.SetSoundVolume(sound, 0);
        Raylib.PlaySound(sound);
    }

    public override void Dispose() => Raylib.UnloadSound(sound);

    protected override void Hold(bool held)
    {
        if (held)
            Raylib.PauseSound(sound);
        else
            Raylib.ResumeSound(sound);
    }

    protected override void Mix(float volume, float pitch, float pan)
    {
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.SetSoundPan(sound, pan);
    }
}

/// <summary>A sound that goes round without a gap, fed to the device in chunks from the clip's own samples.</summary>
internal sealed unsafe class LoopChannel : Channel
{
    private readonly AudioStream stream;
    private readonly LoopReader reader;
    private readonly short[] chunk;

    /// <param name="chunkFrames">What the device takes at a time, which must be the size of its buffers.</param>
    public LoopChannel(AudioClip clip, float startSeconds, int chunkFrames)
    {
        reader = new LoopReader(clip.Samples, startSeconds);
        chunk = GC.AllocateArray<short>(chunkFrames, pinned: true);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 16, 1);
        Raylib.SetAudioStreamVolume(stream, 0);
        Feed();
        Raylib.PlayAudioStream(stream);
    }

    public override void Dispose() => Raylib.UnloadAudioStream(stream);

    protected override void Hold(bool held)
    {
        if (held)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    protected override void Mix(float volume, float pitch, float pan)
    {
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.SetAudioStreamPitch(stream, pitch);
        Raylib.SetAudioStreamPan(stream, pan);
        Feed();
    }

    private void Feed()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            reader.Fill(chunk);
            fixed (short* data = chunk)
                Raylib.UpdateAudioStream(stream, data, chunk.Length);
        }
    }
}
