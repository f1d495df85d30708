namespace Hivefall.Platform.Input;

/// <summary>The keys that the game tells apart.</summary>
public enum Key { Other, W, A, S, D, Up, Left, Down, Right, Escape, Space, Enter }
