namespace Downwash.Content;

/// <summary>A window: a convex outline in the side view, as (z, y), that is cut through both flanks of a hull.</summary>
sealed class Pane
{
    const int CornerSteps = 3;

    readonly Vector2[] outline;
    readonly float post;

    /// <param name="post">The width of the frame left standing along the centre line.</param>
    public Pane((float Z, float Y)[] corners, float rounding, float post)
    {
        outline = Rounded(Array.ConvertAll(corners, corner => new Vector2(corner.Z, corner.Y)), rounding);
        this.post = post;
    }

    public float RearZ => outline.Min(point => point.X);

    public string Path => $"M{string.Join(" L", outline.Select(point => $"{point.X:F3} {point.Y:F3}"))} Z";

    /// <summary>Moves the window's part of the skin to the glass, and returns what is left.</summary>
    public List<Facet> CutFrom(List<Facet> skin, List<Facet> glass)
    {
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX])
        {
            Plane[] planes = [new(side, -post / 2), .. Edges()];
            var rest = new List<Facet>();
            foreach (var facet in skin)
            {
                if (facet.CutOut(planes, rest) is { } piece)
                    glass.Add(piece);
            }
            skin = rest;
        }
        return skin;
    }

    IEnumerable<Plane> Edges()
    {
        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        for (int i = 0; i < outline.Length; i++)
        {
            var along = outline[(i + 1) % outline.Length] - outline[i];
            var inward = new Vector2(-along.Y, along.X);
            inward *= Maths.Sign(Vector2.Dot(inward, centre - outline[i]));
            yield return new Plane(0, inward.Y, inward.X, -Vector2.Dot(inward, outline[i]));
        }
    }

    static Vector2[] Rounded(Vector2[] corners, float rounding)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            Vector2 from = Towards(corners[(i + corners.Length - 1) % corners.Length]), to = Towards(corners[(i + 1) % corners.Length]);
            for (int step = 0; step <= CornerSteps; step++)
            {
                float t = (float)step / CornerSteps;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }

            Vector2 Towards(Vector2 next) => Vector2.Lerp(corner, next, MathF.Min(rounding / Vector2.Distance(corner, next), 0.42f));
        }
        return [.. points];
    }
}
