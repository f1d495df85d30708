namespace Hivefall.Platform.Storage;

/// <summary>
/// Which refusal of the saves' folder the player is still to be told of. Only the first since the folder last took
/// everything is told: a player who knows that the folder refuses need not hear of each save that it refuses.
/// </summary>
sealed class RefusalNews
{
    bool refusedSinceAllTaken;

    /// <summary>The first refusal since the folder last took everything, until the player has seen it.</summary>
    public FailedWrite? Untold { get; private set; }

    public void Refused(FailedWrite refusal)
    {
        if (refusedSinceAllTaken) return;
        (refusedSinceAllTaken, Untold) = (true, refusal);
    }

    public void Told(FailedWrite refusal)
    {
        // Another refusal in the same words may have come since, and is still to be told.
        if (ReferenceEquals(Untold, refusal)) Untold = null;
    }

    /// <summary>Nothing is lost any more, so a refusal that the player has not seen need not be told.</summary>
    public void AllTaken() => (refusedSinceAllTaken, Untold) = (false, null);
}
