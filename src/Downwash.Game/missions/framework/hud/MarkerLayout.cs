namespace Downwash.Game;

/// <summary>Moves map markers apart until none covers another, each as little as it can, and none leaves its map.</summary>
public static class MarkerLayout
{
    private const int MostRounds = 64;

    /// <summary>A push goes this much further than the overlap, so that rounding leaves none.</summary>
    private const float Margin = 1.02f;

    /// <param name="centres">Moved in place.</param>
    /// <param name="footprint">What one marker covers about its centre.</param>
    /// <param name="room">Where the centres may lie.</param>
    public static void Spread(Vector2[] centres, Vector2 footprint, Rect room)
    {
        KeepIn(centres, room);
        for (var round = 0; round < MostRounds && PushApartOnce(centres, footprint); round++)
            KeepIn(centres, room);
    }

    private static void KeepIn(Vector2[] centres, Rect room)
    {
        for (var i = 0; i < centres.Length; i++)
            centres[i] = Vector2.Clamp(centres[i], room.Position, room.Position + room.Size);
    }

    /// <returns>Whether any marker moved.</returns>
    private static bool PushApartOnce(Vector2[] centres, Vector2 footprint)
    {
        var moved = false;
        for (var i = 0; i < centres.Length; i++)
        {
            for (var j = i + 1; j < centres.Length; j++)
            {
                var apart = centres[j] - centres[i];
                var overlap = footprint - new Vector2(MathF.Abs(apart.X), MathF.Abs(apart.Y));
                if (overlap.X <= 0 || overlap.Y <= 0)
                    continue;

                // Along the axis that needs the shorter move, half for each.
                var push = overlap.X < overlap.Y
                    ? new Vector2(Maths.Sign(apart.X) * overlap.X, 0)
                    : new Vector2(0, Maths.Sign(apart.Y) * overlap.Y);
                centres[i] -= push * Margin / 2;
                centres[j] += push * Margin / 2;
                moved = true;
            }
        }
        return moved;
    }
}
