/*
 * Describes mission 34 as data for Transport: the tank, its obstacles and the intro camera are
 * placed from one spot on the range, while the yard, end pad and stars have places of their own.
 */
namespace Downwash.Content;

/// <summary>A tank that has broken down between the watchtowers of the training ground, for the workshop at the base.</summary>
static class HeavyMetal
{
    public static MissionDesign Design => Transport.Design(34, () =>
    {
        // The seven traps turn this place before they step out by 7, so they ring the tank: the
        // turns run 20, 71 and on to 326, which leaves 54 degrees back to the first.
        var range = Coast.Base.Range;
        return new()
        {
            Load = TruckModels.Tank(),
            IsTank = true,
            LiesAt = range.Turned(60),
            Setting =
            [
                (ArmyProps.GuardTower(), range.Offset(-13, 5)),
                (ArmyProps.GuardTower(), range.Offset(13, 6)),
                (ArmyProps.Sandbags(2), range.Offset(0, 11)),
                .. Enumerable.Range(0, 7).Select(i => (ArmyProps.TankTrap(), range.Turned(20 + i * 51).Offset(0, 7))),
            ],
            Yard = Coast.Base.DropZone,
            PlatformRadius = 8,
            EndPad = Coast.Base.EndPad,
            Stars = [Coast.Land.At(-720, 430).Above(11), Coast.Base.Hangar.Offset(45, 30).Above(14)],
            IntroCamera = range.Offset(-5, -18).Above(6),
        };
    });
}
