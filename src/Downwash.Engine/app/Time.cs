namespace Downwash.Engine;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A frame that took longer than this counts as this long in game time.</summary>
    public const float LongestFrame = 0.25f;

    private const double ExactStep = 0.02;

    /// <summary>Lets a frame that is one step long, but for rounding, run its step.</summary>
    private const double Slack = 1e-6;

    private static double frameTime;
    private static float frameDelta;

    [ThreadStatic]
    private static bool inStep;

    /// <summary>Game seconds for each real second; 0 stops physics steps and delayed calls.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time since the last frame, or the step length inside a physics step.</summary>
    public static float Delta => inStep ? Step : frameDelta;

    /// <summary>The game time of this frame, or of this step inside a physics step.</summary>
    public static float Now => (float)ExactNow;

    public static float RealDelta { get; private set; }
    public static double RealNow { get; private set; }
    public static long FrameCount { get; private set; }
    public static long StepCount { get; private set; }
    public static bool InPhysicsStep => inStep;

    internal static double ExactNow => inStep ? StepCount * ExactStep : frameTime;

    /// <summary>The number of the step that this thread is running, or -1.</summary>
    internal static long RunningStep => inStep ? StepCount : -1;

    /// <summary>How far this frame lies beyond the last step, as a share of a step.</summary>
    internal static float StepBlend => Maths.Clamp01((float)(frameTime / ExactStep - StepCount));

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Moves on to the next physics step if this frame owes one; otherwise returns to frame time.</summary>
    internal static bool NextStep()
    {
        inStep = (StepCount + 1) * ExactStep <= frameTime + Slack;
        if (inStep)
            StepCount++;
        return inStep;
    }

    internal static void EndStep() => inStep = false;
}
