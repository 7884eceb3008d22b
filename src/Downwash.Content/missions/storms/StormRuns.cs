namespace Downwash.Content;

/// <summary>The two flights for oxygen.</summary>
static class StormRuns
{
    /// <summary>Up the Alderhorn's east spur and down its south face, to the hut.</summary>
    public static MissionDesign ThinAir => StormRun.Design(9, () => new()
    {
        StarOnTheWayUp = Valley.Mountain.EastShoulder.Above(16),
        Summit = Valley.Mountain.Summit,
        StarOnTheWayDown = Valley.Mountain.Ledge.Above(16),
        EndPad = Valley.Mountain.EndPad,
    });

    /// <summary>To the crater's rim, with a star down in the crater itself.</summary>
    public static MissionDesign DarkPeak => StormRun.Design(33, () => new()
    {
        StarOnTheWayUp = Coast.Peak.EastShoulder.Above(12),
        Summit = Coast.Peak.Summit,
        StarOnTheWayDown = Coast.Peak.Crater.Above(14),
        EndPad = Coast.Peak.EndPad,
    });
}
