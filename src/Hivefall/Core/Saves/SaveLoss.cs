namespace Hivefall.Core;

/// <summary>What a mended save lost, so that the player is told no more than is true.</summary>
public enum SaveLoss
{
    /// <summary>Some or all of the challenge inventory's items.</summary>
    Items,

    /// <summary>Only a part that holds no item: the inventory is whole.</summary>
    NoItem,

    /// <summary>Only numbers that the game cannot hold, each of which now holds the nearest that it can.</summary>
    Nearest,

    /// <summary>Only values that held a number that the game cannot hold, which start anew.</summary>
    StartedAnew,
}
