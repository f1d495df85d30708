namespace Hivefall.Platform.Storage;

/// <summary>Another copy of the game holds the folder of the saves, so this one writes nothing there.</summary>
public sealed class FolderHeld(string reason) : IOException($"Another copy of the game holds the folder: {reason}");
