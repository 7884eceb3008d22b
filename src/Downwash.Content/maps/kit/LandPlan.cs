namespace Downwash.Content;

/// <summary>What a map's ground is made from, apart from the sites among its named places.</summary>
public sealed class LandPlan
{
    public required Relief Relief { get; init; }

    public required Lake[] Lakes { get; init; }

    public required River[] Rivers { get; init; }

    public required RoadPlan[] Roads { get; init; }
}
