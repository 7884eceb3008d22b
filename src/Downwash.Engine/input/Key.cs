namespace Downwash.Engine;

/// <summary>The keys that the game knows, by their place on a US keyboard.</summary>
public enum Key { W, A, S, D, Up, Down, Left, Right, Space, Escape, Enter, Backspace }
