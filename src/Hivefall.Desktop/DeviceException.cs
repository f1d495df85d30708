namespace Hivefall.Desktop;

/// <summary>A device that the game cannot do without has failed. The message is fit to show to the player.</summary>
public sealed class DeviceException(string message) : Exception(message);
