namespace Downwash.Engine;

/// <summary>What a frame-driven task waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime, realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    internal bool IsOver => Time.ExactNow >= gameTime && Time.RealNow >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(gameTime: Time.ExactNow + seconds);

    /// <summary>Waits by the real clock, which also runs while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
