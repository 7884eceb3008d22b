namespace Downwash.Game;

/// <inheritdoc/>
public sealed class BillboardLook : BillBoard;
