/*
 * Dresses the breaker's yard in two parts that share one place, Yard: Patches stains the ground to
 * 3 beyond the yard's edge, and Dress fences the yard and sets out its scrap. The fixed pieces go
 * in before the scatters, which stay 3 inside the fence.
 */
namespace Downwash.Content;

/// <summary>The breaker's yard on the heights above the harbour.</summary>
static class CoastBreakers
{
    const uint OilyEarth = 0xA08A68;

    static Site Yard => Coast.Breakers.Yard;

    public static IEnumerable<Patch> Patches => [new(Yard.Area.Grown(3), OilyEarth)];

    public static void Dress(Dressing props)
    {
        props.KeepClear(Yard.Circle(16));
        props.Fence(Yard.Area, FenceStyle.Sheets);
        props.Put(HarbourProps.Warehouse(4, 18, 10), Yard.Offset(-20, 24).Turned(180));
        props.Put(ScrapyardProps.Excavator(), Yard.Offset(22, 6).Turned(-150));
        props.Put(ScrapyardProps.JunkHeap(11, 8), Yard.Offset(21, -21));
        props.Put(ScrapyardProps.JunkHeap(12, 7), Yard.Offset(-22, -22));
        props.Scatter(Yard.Area.Grown(-3), 16, ScrapyardProps.CarStack);
        props.Scatter(Yard.Area.Grown(-3), 6, ScrapyardProps.Tyres);
        props.Scatter(Yard.Area.Grown(-3), 6, ScrapyardProps.Drums);
        // Claimed only now, after the yard's own props have had their turn.
        props.KeepClear(Yard.Area);
    }
}
