namespace Downwash.Game;

/// <summary>Marks a text element that shows an item of a string array.</summary>
public sealed class setLanguageStringArray : Component;
