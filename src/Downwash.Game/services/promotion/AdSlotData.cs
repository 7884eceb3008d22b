namespace Downwash.Game;

/// <summary>A place on the screens and the adverts, lettered from "a", that take turns in it.</summary>
public sealed class AdSlotData
{
    public const char NoAdvert = '\0';
    public const char FirstLetter = 'a';

    public int slotInt { get; init; }
    public List<AdData> advert { get; init; } = [];

    /// <summary>Where the rotation stands: it goes on with the advert after this index.</summary>
    public int lastSlotId { get; set; }

    public AdData? Lettered(char letter) => advert.Find(candidate => candidate.slotChar == letter);

    /// <summary>How many different games the slot can show.</summary>
    public int CountUsable() => advert.Where(candidate => candidate.IsUsable).DistinctBy(candidate => candidate.packageName).Count();

    /// <summary>
    /// The letter of the advert to show at an offset: 0 is the next one worth showing, 1 the one after that. Nothing shows at an
    /// offset beyond both the <paramref name="usable"/> games and the position reached.
    /// </summary>
    public char LetterAt(int offset, int usable, bool skipUnwanted = true)
    {
        if (advert.Count == 0)
            return NoAdvert;
        var position = IndexOf(offset + (skipUnwanted ? CountSkips(offset) : 0) + 1);
        if (IAS_Manager.Instance is { advancedLogging: true } manager)
            manager.Trace("WantedSlotCharId: " + position);
        return usable < offset && position + 1 < offset ? NoAdvert : (char)(FirstLetter + position);
    }

    private int IndexOf(int steps) => (int)(Math.Abs((long)steps + lastSlotId) % advert.Count);

    /// <summary>Passes over unusable and repeated games; over installed ones too, until a whole round has found nothing better.</summary>
    private int CountSkips(int offset)
    {
        var used = new List<string>();
        var skips = 0;
        while (used.Count <= offset && skips < 2 * advert.Count)
        {
            var candidate = Lettered((char)(FirstLetter + IndexOf(used.Count + 1 + skips)));
            if (candidate is { IsUsable: true } && !used.Contains(candidate.packageName) && (!candidate.isInstalled || skips > advert.Count))
                used.Add(candidate.packageName);
            else
                skips++;
        }
        return skips;
    }
}
