namespace Downwash.Engine;

/// <summary>Writes how far joints are moved and turned from rest at a phase from 0 to 1. Those that it skips stay at rest.</summary>
public delegate void Poser(float phase, Span<Pose> joints);

/// <summary>A movement of a jointed figure. One that does not loop holds its last pose.</summary>
public sealed record AnimationClip(float Seconds, Poser Poser, bool Loops = true)
{
    public float PhaseAt(float time) => Loops ? Maths.Repeat(time / Seconds, 1) : Maths.Clamp01(time / Seconds);
}
