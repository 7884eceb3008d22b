namespace Downwash.Desktop;

/// <summary>
/// Where to cut a camera's picture in two for the <see cref="HelperDrawer"/>, and which items each part draws: those whose
/// place on the screen is not known, or that cross the cut, are drawn by both. The cut goes where the busier part has the
/// fewest triangles.
/// </summary>
internal sealed class ScreenSplit
{
    /// <summary>The cut is a multiple of this many pixels from the window's edge: a software rasteriser's block size.</summary>
    public const int Step = 64;

    /// <summary>Pixels by which an item's place is widened, for the vertices that the shaders move a little.</summary>
    private const float Margin = 2;

    /// <summary>Triangles below which splitting costs more than it saves.</summary>
    private const int LeastTriangles = 6000;

    private (float Left, float Right)[] spans = new (float, float)[256];

    /// <summary>Fills the two parts from the sorted <paramref name="list"/>, in its order, unless a cut would not pay.</summary>
    /// <returns>The cut, in window pixels; null, with the parts left empty, where there is none.</returns>
    public int? Cut(DrawList list, in ViewUniforms view, Letterbox area, DrawList left, DrawList right)
    {
        int firstColumn = (area.X + Step - 1) / Step + 1, lastColumn = (area.X + area.Width) / Step - 1;
        if (lastColumn < firstColumn)
            return null;
        if (spans.Length < list.Count)
            spans = new (float, float)[list.Count * 2];
        long total = 0;
        for (int i = 0; i < list.Count; i++)
        {
            spans[i] = Span(list[i].Extent, view, area);
            total += list[i].IndexCount / 3;
        }
        if (total < LeastTriangles)
            return null;

        var (bestX, bestLoad) = (0, long.MaxValue);
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            int x = column * Step;
            long leftLoad = 0, rightLoad = 0;
            for (int i = 0; i < list.Count; i++)
            {
                int triangles = list[i].IndexCount / 3;
                if (spans[i].Left < x)
                    leftLoad += triangles;
                if (spans[i].Right > x)
                    rightLoad += triangles;
            }
            if (Math.Max(leftLoad, rightLoad) < bestLoad)
                (bestX, bestLoad) = (x, Math.Max(leftLoad, rightLoad));
        }
        // Where nearly everything crosses the cut, both would draw it all.
        if (bestLoad > total * 0.85f)
            return null;
        for (int i = 0; i < list.Count; i++)
        {
            if (spans[i].Left < bestX)
                left.Append(list[i]);
            if (spans[i].Right > bestX)
                right.Append(list[i]);
        }
        return bestX;
    }

    /// <summary>The window columns that a box may cover; everything where it is unknown or reaches behind the eye.</summary>
    public static (float Left, float Right) Span(Bounds? extent, in ViewUniforms view, Letterbox area)
    {
        if (extent is not { } box)
            return (float.NegativeInfinity, float.PositiveInfinity);
        Vector3 eye = view.Eye, clipX = view.ClipX.AsVector3(), forward = view.ForwardAndDarkness.AsVector3();
        float least = float.PositiveInfinity, most = float.NegativeInfinity;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z) - eye;
            float depth = Vector3.Dot(point, forward);
            if (depth < 0.05f)
                return (float.NegativeInfinity, float.PositiveInfinity);
            float x = Vector3.Dot(point, clipX) / depth;
            (least, most) = (Math.Min(least, x), Math.Max(most, x));
        }
        float half = area.Width / 2f, centre = area.X + half;
        return (centre + least * half - Margin, centre + most * half + Margin);
    }
}
