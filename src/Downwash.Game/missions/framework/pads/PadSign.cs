namespace Downwash.Game;

/// <summary>
/// Keeps the sign over a pad readable: it faces the camera, grows with distance, and shrinks away before it blocks a landing.
/// </summary>
public sealed class PadSign : Component
{
    // Distances from the camera, in metres.
    private const float GoneAt = 13, FullAt = 22, GrowsFrom = 42, GrowsUntil = 380;

    /// <summary>Metres that the sign rises for each time its own size that it grows, to stay above the trees.</summary>
    private const float Rise = 4;

    /// <summary>Metres from the sign's foot to its middle, at its own size.</summary>
    private const float Middle = 3.2f;

    /// <summary>
    /// Corners of the HUD's boards, in viewport units from the bottom left: the speed board, the title and map, the dials.
    /// A sign whose middle comes near them shrinks away, so that no word peeks out beside or behind a board.
    /// </summary>
    private static readonly (Vector2 Min, Vector2 Max)[] Boards =
    [
        (new(0, 0.78f), new(0.16f, 1)), (new(0.8f, 0.76f), new(1, 1)), (new(0.32f, 0), new(0.68f, 0.2f)),
    ];

    /// <summary>Viewport units beyond a board over which a sign grows back to its full size.</summary>
    private const float BoardMargin = 0.06f;

    private Vector3 foot;

    protected override void OnWake() => foot = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Owner;
        var distance = Vector3.Distance(eye.DrawnPosition, Owner.Position);
        var size = Maths.SmoothStep(GoneAt, FullAt, distance) * Math.Clamp(distance, GrowsFrom, GrowsUntil) / GrowsFrom;
        Owner.LocalPosition = foot + Vector3.Up * (Rise * MathF.Max(0, size - 1));
        var middle = camera.ViewportPoint(Owner.Position + Vector3.Up * (Middle * size));
        Owner.LocalScale = new Vector3(MathF.Max(size * ClearOfBoards(middle), 0.001f));
        Owner.Rotation = eye.DrawnRotation;
    }

    /// <summary>1 away from every board, 0 on one.</summary>
    private static float ClearOfBoards(Vector3 viewport)
    {
        if (viewport.Z <= 0)
            return 1;
        var clear = 1f;
        foreach (var (min, max) in Boards)
        {
            var outside = MathF.Max(MathF.Max(min.X - viewport.X, viewport.X - max.X), MathF.Max(min.Y - viewport.Y, viewport.Y - max.Y));
            clear = MathF.Min(clear, Maths.SmoothStep(0, BoardMargin, outside));
        }
        return clear;
    }
}
