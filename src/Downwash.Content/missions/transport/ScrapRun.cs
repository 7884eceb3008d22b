/*
 * Describes mission 7 as data for Transport, with the wreck, its props and the intro camera placed
 * from one lay-by.
 */
namespace Downwash.Content;

/// <summary>A wreck in the lay-by of the ring road, for the scrapyard by the lake.</summary>
static class ScrapRun
{
    public static MissionDesign Design => Transport.Design(7, () =>
    {
        // The nine cones turn this place in steps of 40 degrees before they step out by 5.5, so
        // they stand at 0 to 320 and close an even ring; another count needs another step.
        var layBy = Valley.Meadows.LayBy;
        return new()
        {
            Load = CarModels.Wreck(1),
            LiesAt = layBy.Turned(35),
            Setting =
            [
                (CarModels.Police().ToProp(), layBy.Offset(-8, 9).Turned(-10)),
                (ScrapyardProps.Tyres(3), layBy.Offset(-8, -3)),
                .. Enumerable.Range(0, 9).Select(i => (RoadsideProps.TrafficCone(), layBy.Turned(i * 40).Offset(0, 5.5f))),
            ],
            Yard = Valley.Scrapyard.DropZone,
            PlatformRadius = 12,
            EndPad = Valley.Scrapyard.EndPad,
            Stars = [Valley.Land.At(-240, -675).Above(20), Valley.Land.At(-150, -850).Above(26)],
            IntroCamera = layBy.Offset(11, -9).Above(5),
        };
    });
}
