/*
 * Holds a person's moves as functions from a phase to joint poses, listed by name in States. Each
 * move works from the phase alone, so nothing carries over between calls. The looping moves use
 * sines that complete whole turns and so end where they began; "death" does not loop and may end
 * elsewhere. Loops over the two sides set paired limbs, with Outward mirroring the roll.
 */
using static Downwash.Content.Figure;

namespace Downwash.Content;

/// <summary>A person's joints, and the animations that move them.</summary>
static class HumanMoves
{
    // The joints' numbers. A limb has two: add Left or Right.
    public const int Hips = 0, Chest = 1, Head = 2, Arm = 3, Forearm = 5, Thigh = 7, Shin = 9, JointCount = 11;
    /// <summary>
    /// Besides picking a joint, as in Forearm + Right = 6, these enter into sums such as side / 2f,
    /// so they must stay 0 and 1.
    /// </summary>
    public const int Left = 0, Right = 1;

    public const float HipHeight = 0.88f;

    public static IReadOnlyDictionary<string, AnimationClip> States { get; } = new Dictionary<string, AnimationClip>
    {
        ["idle3"] = new(5, Stand),
        ["waving"] = new(0.83f, Wave),
        ["walking"] = new(0.9f, Walk),
        ["climbing"] = new(1.5f, Climb),
        ["death"] = new(1.1f, Fall, Loops: false),
    };

    /// <summary>The sign of x on a side.</summary>
    public static float Outward(int side) => side == Right ? 1 : -1;

    /// <summary>Searches the sky, one hand shading the eyes.</summary>
    static void Stand(float phase, Span<Pose> joints)
    {
        float look = Sway(phase);
        joints[Hips] = Turned(0, look * 6);
        joints[Chest] = Turned(-3 + Sway(2 * phase), look * 14);
        joints[Head] = Turned(-16, look * 18);
        // Negative pitch swings the arm forwards and far up; the forearm's negative roll then
        // brings the hand in to the left, over the eyes.
        joints[Arm + Right] = Turned(-148, 38);
        joints[Forearm + Right] = Turned(0, 0, -66);
        joints[Arm + Left] = Turned(12, 0, -32);
        joints[Forearm + Left] = Turned(-20, 0, 62);
        joints[Thigh + Left] = Turned(0, -8, -4);
        joints[Thigh + Right] = Turned(0, 8, 4);
    }

    static void Wave(float phase, Span<Pose> joints)
    {
        float swing = Sway(phase);
        joints[Hips] = Turned(0, lift: 0.05f * MathF.Max(swing, 0));
        joints[Chest] = Turned(-6);
        joints[Head] = Turned(-20, 0, swing * 4);
        for (int side = Left; side <= Right; side++)
        {
            joints[Arm + side] = Turned(-10, 0, Outward(side) * (128 + 30 * swing));
            // The forearms trail the upper arms by 0.12 of a cycle, which makes the wave look
            // loose.
            joints[Forearm + side] = Turned(0, 0, Outward(side) * (20 + 22 * Sway(phase - 0.12f)));
            joints[Thigh + side] = Turned(0, 0, Outward(side) * 7);
        }
    }

    static void Walk(float phase, Span<Pose> joints)
    {
        // The squared sine lowers the hips twice a cycle, by 0.05 when the legs are furthest apart
        // and not at all as they pass.
        joints[Hips] = Turned(0, Sway(phase) * 5, lift: -0.05f * Sway(phase) * Sway(phase));
        joints[Chest] = Turned(5, Sway(phase) * -10);
        for (int side = Left; side <= Right; side++)
        {
            float step = phase + side / 2f;
            joints[Thigh + side] = Turned(-4 - 27 * Sway(step));
            // The knee bends from step -0.3 to 0.2, while the thigh comes forward, so that the
            // foot clears the ground.
            joints[Shin + side] = Turned(6 + 46 * MathF.Max(Sway(step + 0.3f), 0));
            joints[Arm + side] = Turned(28 * Sway(step), 0, Outward(side) * 7);
            joints[Forearm + side] = Turned(-28 + 12 * Sway(step));
        }
    }

    /// <summary>On a ladder that hangs 0.45 m ahead: each hand reaches up with the other side's foot.</summary>
    static void Climb(float phase, Span<Pose> joints)
    {
        joints[Hips] = Turned(0, 0, Sway(phase) * 3);
        joints[Chest] = Turned(5, 0, Sway(phase) * -6);
        joints[Head] = Turned(-24);
        for (int side = Left; side <= Right; side++)
        {
            // The sides are half a cycle apart. At a reach of 1 the arm is at -134 and the thigh
            // at -30; the other side, at -1, has its thigh raised to -94 and its knee bent by 86.
            float reach = Sway(phase + side / 2f);
            joints[Arm + side] = Turned(-92 - 42 * reach);
            joints[Forearm + side] = Turned(-46 + 30 * reach);
            joints[Thigh + side] = Turned(-62 + 32 * reach);
            joints[Shin + side] = Turned(52 - 34 * reach);
        }
    }

    /// <summary>Topples over backwards and lies spread out.</summary>
    static void Fall(float phase, Span<Pose> joints)
    {
        const float LyingHeight = 0.2f;
        // The fall is complete from phase 0.8, while the flailing peaks midway and is gone at the
        // end, so the last pose is the plain lying one.
        float down = Maths.SmoothStep(0, 0.8f, phase), flail = float.SinPi(phase);
        // Squaring makes the hips drop late: halfway through the tilt they have sunk by only 0.17
        // of the 0.68.
        joints[Hips] = new(new(0, (LyingHeight - HipHeight) * down * down, -0.6f * down), Quaternion.FromEuler(-86 * down, 0, 0));
        joints[Head] = Turned(-14 * down, 35 * down);
        for (int side = Left; side <= Right; side++)
        {
            joints[Arm + side] = Turned(-80 * flail + 12 * down, 0, Outward(side) * (70 + 35 * side) * down);
            joints[Forearm + side] = Turned(0, 0, Outward(side) * 30 * down);
            joints[Thigh + side] = Turned(-20 * flail, 0, Outward(side) * 14 * down);
            joints[Shin + side] = Turned(40 * flail + 6 * down);
        }
    }
}
