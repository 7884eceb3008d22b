namespace Downwash.Game;

/// <summary>
/// A wall clock in Unix seconds that changing the device's clock does not move. It is set by the time service, or else
/// from the last saved time and the device's uptime, and then runs on real frame time.
/// </summary>
public sealed class SecureTimeManager : Component
{
    private const string SavedTimeKey = "last_session_timestamp", SavedUptimeKey = "last_session_seconds_since_boot";
    private const string EverRequestedKey = "has_timestamp_ever_been_requested";

    private const int FramesBetweenTests = 10, SuspectJumpSeconds = 60, MostSecondsOwed = 5;

    private long prevTimestamp, sessionWebTime;
    private float currentSubTimestamp;
    private bool wasTimestampReady, isDebuggingTime;

    /// <summary>Unlike readiness, this stays true while a later request is on its way.</summary>
    private bool hasBeenSet;

    public static event Action? OnIllegalTimestampModification;

    /// <summary>The argument is true only for the first time that the service ever gave this installation.</summary>
    public static event Action<bool>? OnTimestampReady;

    public static SecureTimeManager instance { get; private set; } = null!;

    public long currentTimestamp { get; set; }
    public bool isTimestampReady { get; set; }

    private static int UptimeSeconds => (int)(JarLoader.GetMillisecondsSinceBoot() / 1000);

    public static long GetUnsecureTimestamp() => (long)(App.UtcNow() - DateTime.UnixEpoch).TotalSeconds;

    public long GetTimestamp() => currentTimestamp;

    public long GetTimestampMillis() => currentTimestamp * 1000;

    public bool TimestampReady() => isTimestampReady;

    public long GetTimeDifferenceBetweenLocalAndServer() => sessionWebTime - GetUnsecureTimestamp();

    /// <summary>Moves the clock for a developer, and keeps it there for the rest of the process.</summary>
    public void DebugTimestampJump(long change)
    {
        currentTimestamp += change;
        prevTimestamp += change;
        isDebuggingTime = true;
    }

    protected override void OnWake()
    {
        if (instance.IsAlive())
            Destroy();
        else
            instance = this;
    }

    protected override void OnFirstFrame() => RequestTime();

    protected override void OnFrame()
    {
        if (Time.FrameCount % FramesBetweenTests == 0)
            UndoModification();
        currentSubTimestamp += Time.RealDelta;
        if (currentSubTimestamp < 1)
            return;
        currentTimestamp++;
        currentSubTimestamp = MathF.Min(currentSubTimestamp - 1, MostSecondsOwed);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (isDebuggingTime)
            return;
        if (!focused)
        {
            UpdateLastSessionTimestamp();
            return;
        }
        isTimestampReady = wasTimestampReady = false;
        RequestTime();
    }

    protected override void OnQuit() => UpdateLastSessionTimestamp();

    private void RequestTime() => Run(TimeService.Request(OnServiceTime, OnWebRequestTimestampFailed));

    private void OnServiceTime(long timestamp)
    {
        SetInitialTimestamp(timestamp, isFirstWebRequestedTimestamp: PrefStore.GetInt(EverRequestedKey) == 0);
        sessionWebTime = timestamp;
    }

    private void OnWebRequestTimestampFailed()
    {
        var time = GetUnsecureTimestamp();
        if (long.TryParse(PrefStore.GetString(SavedTimeKey, "0"), out var saved) && saved > 0)
        {
            // An uptime below the saved one means that the device has restarted since.
            var (uptime, savedUptime) = (UptimeSeconds, PrefStore.GetInt(SavedUptimeKey));
            time = saved + (uptime >= savedUptime ? uptime - savedUptime : uptime);
        }
        SetInitialTimestamp(time, isFirstWebRequestedTimestamp: false);
    }

    private void SetInitialTimestamp(long wanted, bool isFirstWebRequestedTimestamp)
    {
        currentTimestamp = prevTimestamp = wanted;
        isTimestampReady = hasBeenSet = true;
        if (isFirstWebRequestedTimestamp)
            PrefStore.SetInt(EverRequestedKey, 1);
        UpdateLastSessionTimestamp();
        OnTimestampReady?.Invoke(isFirstWebRequestedTimestamp);
    }

    private void UpdateLastSessionTimestamp()
    {
        if (!hasBeenSet)
            return;
        PrefStore.SetString(SavedTimeKey, currentTimestamp.ToString());
        PrefStore.SetInt(SavedUptimeKey, UptimeSeconds);
        PrefStore.Save();
    }

    private void UndoModification()
    {
        var timeSinceLastTimestamp = currentTimestamp - prevTimestamp;
        if (wasTimestampReady && !isTimestampReady)
            PutBack();
        if (isTimestampReady && timeSinceLastTimestamp >= SuspectJumpSeconds)
            PutBack();
        (wasTimestampReady, prevTimestamp) = (isTimestampReady, currentTimestamp);
    }

    private void PutBack()
    {
        (isTimestampReady, currentTimestamp) = (true, prevTimestamp);
        OnIllegalTimestampModification?.Invoke();
    }
}
