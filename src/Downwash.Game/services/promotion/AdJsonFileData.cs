namespace Downwash.Game;

/// <summary>One advert list: its slots in the order they first appear.</summary>
public sealed class AdJsonFileData
{
    public List<AdSlotData> slotInts { get; init; } = [];

    public AdSlotData? Slot(int number) => slotInts.Find(slot => slot.slotInt == number);
}
