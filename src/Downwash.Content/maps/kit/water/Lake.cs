namespace Downwash.Content;

/// <summary>Still water: a lake, a tarn or the sea.</summary>
public sealed class Lake
{
    /// <param name="shore">Corners of the shore as (x, steepness, z): 0.1 is a beach, 4 a cliff.</param>
    public Lake(string name, float level, float depth, params Vector3[] shore)
    {
        (Name, Level, Depth, Shore) = (name, level, depth, shore);
        Outline = [.. Route.Rounded([.. shore, shore[0]]).Points.Where((_, i) => i % 4 == 2).Select(point => point.XZ)];
        Vector2 low = Outline.Aggregate(Vector2.Min), high = Outline.Aggregate(Vector2.Max);
        Box = Area.Box((low + high) / 2, high.X - low.X + 2 * Raggedness, high.Y - low.Y + 2 * Raggedness);
    }

    /// <summary>How far the real waterline may stray from <see cref="Outline"/>, in metres.</summary>
    public const float Raggedness = 16;

    public string Name { get; }

    public float Level { get; }

    public float Depth { get; }

    public Vector3[] Shore { get; }

    public Vector2[] Outline { get; }

    /// <summary>A north-aligned box around all its water. Whatever lies below <see cref="Level"/> in it is under water.</summary>
    public Area Box { get; }

    /// <summary>Islands, each as high above the water as its hill.</summary>
    public Hill[] Islands { get; init; } = [];
}
