namespace Hivefall.Platform.Storage;

/// <summary>
/// Which refusal of the saves' folder the player is still to be told of. Only the first since the folder last took
/// everything is told: a player who knows that the folder refuses need not hear of each save that it refuses.
/// </summary>
sealed class RefusalNews
{
    bool refusedSinceAllTaken, heldSinceAllTaken;

    /// <summary>The first refusal since the folder last took everything, until the player has seen it.</summary>
    public FailedWrite? Untold { get; private set; }

    /// <summary>
    /// Another copy's hold is news after any other refusal: it says why nothing lands, even where the folder could now
    /// take it. It is told of the new text, which may hold what the player has just done.
    /// </summary>
    public bool IsNewHold(FailedWrite refusal) => refusal.Fault == WriteFault.HeldByAnotherCopy && !heldSinceAllTaken;

    public void Refused(FailedWrite refusal)
    {
        var newHold = IsNewHold(refusal);
        if (refusedSinceAllTaken && !newHold) return;
        (refusedSinceAllTaken, heldSinceAllTaken, Untold) = (true, heldSinceAllTaken || newHold, refusal);
    }

    public void Told(FailedWrite refusal)
    {
        // Another refusal in the same words may have come since, and is still to be told.
        if (ReferenceEquals(Untold, refusal)) Untold = null;
    }

    /// <summary>Nothing is lost any more, so a refusal that the player has not seen need not be told.</summary>
    public void AllTaken() => (refusedSinceAllTaken, heldSinceAllTaken, Untold) = (false, false, null);
}
