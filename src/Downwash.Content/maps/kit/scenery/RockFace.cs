namespace Downwash.Content;

/// <summary>
/// A skin of rock facets over a cliff, where the terrain's own colours would be stretched into a blur.
/// It stands too little proud of the terrain to need solids of its own.
/// </summary>
public sealed class RockFace
{
    const float FacetWidth = 7, FacetHeight = 6;
    const float MaxRun = 110, MaxHeight = 130, SearchStep = 0.6f;
    const float LeastProud = 1, MostProud = 2.6f, Tucked = -1.2f, SeamStep = 0.9f;

    /// <summary>A facet whose corners are farther apart than this, seen from above, would bridge a ledge or a gully.</summary>
    const float MaxSpan = 13;

    /// <summary>Where the ground climbs a tier in less than this, it is a cliff.</summary>
    const float SteepRun = 4.5f;

    const int ColumnsPerMesh = 50;

    /// <summary>Beyond this the faces are drawn whole.</summary>
    const float FarFrom = 220;

    readonly Dice dice = new(5);
    readonly Column?[] columns;
    readonly int tiers;

    RockFace(Land land, Route foot)
    {
        tiers = (int)((foot.Points.Max(point => point.Y) + MaxHeight) / FacetHeight);
        columns = [.. Route.Steps(0, foot.Length, FacetWidth)
            .Select(d => Climb(land, foot.PositionAt(d), foot.Beside(d, 1) - foot.PositionAt(d)))];
    }

    /// <summary>Covers the cliffs to the right of a route that runs along their foot.</summary>
    public static void Cover(Dressing props, Route foot, Func<Vector3, Color> colorAt)
    {
        // Merged with the other props it would cast its shadow on the ground right behind it.
        var face = new RockFace(props.Land, foot);
        foreach (int[] stretch in Enumerable.Range(0, face.columns.Length).Chunk(ColumnsPerMesh))
        {
            var (near, far) = face.Draw(stretch, colorAt);
            if (near.TriangleCount > 0)
                props.Merge(new Prop().Fixture(Vector3.Zero, () =>
                {
                    var rock = PropObjects.Drawn("Rock face", near);
                    var renderer = rock.Require<MeshRenderer>();
                    (renderer.FarMesh, renderer.FarFrom) = (far, FarFrom);
                    return rock;
                }), Vector3.Zero);
        }
    }

    /// <summary>Up one bank of a river from a distance along it, round its head, and down the other bank as far.</summary>
    public static Route AroundHeadOf(River river, float distance, float reach)
    {
        Route gorge = river.Slice(0, distance);
        IEnumerable<Vector3> head = Route.Steps(100, 260, 10)
            .Select(turn => river.Points[0] + Plane2D.Direction(river.HeadingAt(0) + 360 - turn).AtHeight(0) * reach);
        return new Route([.. gorge.Reversed().Shifted(reach).Points, .. head, .. gorge.Shifted(reach).Points]);
    }

    /// <summary>Finds where the ground passes each tier's height, going into the cliff from its foot.</summary>
    Vector3?[] Contours(Land land, Vector3 foot, Vector3 inward)
    {
        var contours = new Vector3?[tiers];
        float run = 0;
        for (int tier = 0; tier < tiers; tier++)
        {
            float height = (tier + 0.5f + dice.Spread(0.25f)) * FacetHeight;
            while (run < MaxRun && land.HeightAt((foot + inward * run).XZ) < height)
                run += SearchStep;
            contours[tier] = run is > 0 and < MaxRun ? (foot + inward * run).WithY(height) : null;
        }
        return contours;
    }

    /// <summary>Below the cliff all tiers share one corner just under the floor, and above it one just under the brink.</summary>
    Column? Climb(Land land, Vector3 foot, Vector3 inward)
    {
        const float Hem = 3.5f;
        Vector3?[] contours = Contours(land, foot, inward);
        int[] steep = [.. Enumerable.Range(0, tiers - 1).Where(tier => (contours[tier + 1] - contours[tier])?.XZ.Length() < SteepRun)];
        if (steep.Length == 0)
            return null;
        int bottom = steep[0], top = steep[^1] + 1;
        Vector3 floor = Buried(contours[bottom]!.Value - inward * Hem), brink = Buried(contours[top]!.Value + inward * Hem * 0.6f);
        return new Column(inward, bottom, top,
            [.. contours.Select((point, tier) => tier < bottom ? floor : tier > top ? brink : point!.Value)]);

        Vector3 Buried(Vector3 point) => point.WithY(land.HeightAt(point.XZ) - 0.4f);
    }

    bool HasFacet(int column, int tier) =>
        tier >= 0 && tier + 1 < tiers
        && (columns.ElementAtOrDefault(column), columns.ElementAtOrDefault(column + 1)) is ({ } left, { } right)
        && MathF.Max(left.RunAbove(tier), right.RunAbove(tier)) < MaxSpan
        && (left.Points[tier] - right.Points[tier]).XZ.Length() < 2 * MaxSpan;

    /// <summary>A corner pushed out of the cliff, or into it at the edge of a hole, so that no gap shows.</summary>
    Vector3 Corner(int index, int tier)
    {
        Column column = columns[index]!;
        if (tier < column.Bottom || tier > column.Top)
            return column.Points[tier];
        bool isInner = HasFacet(index, tier) && HasFacet(index - 1, tier)
            && (tier == 0 || (HasFacet(index, tier - 1) && HasFacet(index - 1, tier - 1)));
        // At the foot of each bed the face steps back, so that the beds read as ledges.
        float proud = float.Lerp(LeastProud, MostProud, Noise.Cell(index, tier)) - (IsSeam(tier) ? SeamStep : 0);
        return column.Points[tier] - column.Inward * (isInner ? proud : Tucked);
    }

    /// <summary>
    /// Near, each facet is broken into four faces about a point pushed out of the cliff or into it, and the beds of rock show in
    /// bands of colour, each with a darker seam at its foot; far off, a facet is two faces of the same colours.
    /// </summary>
    (Mesh Near, Mesh Far) Draw(IEnumerable<int> stretch, Func<Vector3, Color> colorAt)
    {
        var (near, far) = (new MeshBuilder(), new MeshBuilder());
        foreach (int column in stretch)
        {
            foreach (int tier in Enumerable.Range(0, tiers).Where(tier => HasFacet(column, tier)))
            {
                Vector3 a = Corner(column, tier), b = Corner(column + 1, tier);
                Vector3 c = Corner(column + 1, tier + 1), d = Corner(column, tier + 1);
                Color bed = Bed(colorAt(a.WithY(tier * FacetHeight)), tier).Scaled(1 + dice.Spread(0.06f));
                Vector3 outward = -columns[column]!.Inward;
                Vector3 knob = (a + b + c + d) / 4 + outward * dice.Between(-0.3f, 1.7f)
                    + Vector3.Up * dice.Spread(FacetHeight * 0.3f) + Vector3.Cross(Vector3.Up, outward) * dice.Spread(FacetWidth * 0.3f);
                Color seam = IsSeam(tier) ? bed.Scaled(0.68f) : bed.Scaled(1 + dice.Spread(0.04f));
                bool isSlab = dice.Chance(0.3f);
                (a, b, c, d) = dice.Chance(0.5f) ? (a, b, c, d) : (b, c, d, a);
                far.Paint(bed).Triangle(a, b, c).Paint(bed.Scaled(0.97f)).Triangle(a, c, d);
                if (isSlab)
                    near.Paint(bed).Triangle(a, b, c).Paint(bed.Scaled(0.97f)).Triangle(a, c, d);
                else
                    near.Paint(seam).Triangle(a, b, knob).Paint(bed).Triangle(b, c, knob).Triangle(c, d, knob)
                        .Paint(bed.Scaled(1 + dice.Spread(0.05f))).Triangle(d, a, knob);
            }
        }
        return (near.Build(), far.Build());
    }

    /// <summary>Beds of three to five tiers, alternately pale and hard, grey, and warm with iron.</summary>
    static Color Bed(Color rock, int tier)
    {
        int bed = BedOf(tier);
        return (bed % 3) switch
        {
            0 => Color.Lerp(rock, Color.Hex(Hues.Cream), 0.3f),
            1 => rock.Scaled(0.84f),
            _ => Color.Lerp(rock, Color.Hex(0x9A7A5C), 0.42f),
        };
    }

    static int BedOf(int tier) => (tier + (int)(Noise.Cell(tier / 4, 7) * 2)) / 4;

    static bool IsSeam(int tier) => BedOf(tier) != BedOf(tier - 1);

    /// <summary>A line up the cliff: a point for each tier, of which those from <c>Bottom</c> to <c>Top</c> lie on its face.</summary>
    sealed record Column(Vector3 Inward, int Bottom, int Top, Vector3[] Points)
    {
        public float RunAbove(int tier) => (Points[tier + 1] - Points[tier]).XZ.Length();
    }
}
