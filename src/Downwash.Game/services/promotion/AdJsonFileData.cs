namespace Downwash.Game;

/// <summary>One advert list: its slots in the order they first appear.</summary>
public sealed class AdJsonFileData
{
    public List<AdSlotData> slotInts { get; init; } = [];

    public AdSlotData? Slot(int number) => slotInts.Find(slot => slot.slotInt == number);

    /// <summary>Takes over an older list's rotations and the pictures that are still current. With a new slot, all rotations start at random.</summary>
    /// <returns>Whether any advert needs a picture that the older list did not have.</returns>
    public bool InheritFrom(AdJsonFileData? older)
    {
        var startsAtRandom = slotInts.Exists(slot => older?.Slot(slot.slotInt) is null);
        var isNews = false;
        foreach (var slot in slotInts)
        {
            var oldSlot = older?.Slot(slot.slotInt);
            slot.lastSlotId = startsAtRandom ? Rng.Range(0, slot.advert.Count - 1) : oldSlot!.lastSlotId;
            foreach (var advert in slot.advert)
            {
                if (oldSlot?.Lettered(advert.slotChar) is { newUpdateTime: not 0 } old && old.newUpdateTime >= advert.newUpdateTime)
                    (advert.Picture, advert.lastUpdated, advert.isTextureFileCached) = (old.Picture, old.lastUpdated, old.isTextureFileCached);
                else
                    isNews = true;
            }
        }
        return isNews;
    }
}
