namespace Downwash.Game;

/// <summary>All that the score panel's text depends on, so that one comparison tells whether it must be written again.</summary>
public readonly record struct Scores(OneMission Mission, float Score, float Score2, float Score3, string WinScore)
{
    /// <summary>A following mission has been rated.</summary>
    public bool IsFinal { get; init; }

    /// <summary>A rocket convoy counts vehicles, not gangsters.</summary>
    public bool CountsVehicles { get; init; }

    public int CapturePercent { get; init; }
    public bool IsCapturing { get; init; }

    public static Scores Now(OneMission mission, bool isFinal) =>
        new(mission, Config.currentScore, Config.currentScore2, Config.currentScore3, Config.winScore)
        {
            IsFinal = isFinal,
            // Only what is reached: 99.9 is not yet the whole.
            CapturePercent = (int)ChaseMission1.chasingProgress,
            IsCapturing = ChaseMission1.isCHASING,
            CountsVehicles = NoEscapeRocket.single,
        };
}
