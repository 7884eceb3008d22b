namespace Downwash.Game;

/// <summary>Tells the player's helicopter from whatever else a collider may belong to.</summary>
public static class HelicopterParts
{
    extension(Collider collider)
    {
        /// <summary>Whether this is a part of the player's helicopter, and not a rocket, which shares its layer.</summary>
        public bool IsPlayer => collider.Layer == Layers.Player && collider.Tag != Tags.Rocket;
    }
}
