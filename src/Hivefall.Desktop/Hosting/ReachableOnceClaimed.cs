namespace Hivefall.Desktop.Hosting;

/// <summary>
/// Lets a second copy on these saves reach this one from the moment that this one holds the folder: at its start, or
/// at a later write that claims it. After each frame it hands the listener the player's language.
/// </summary>
/// <param name="comeForward">Called on another thread.</param>
/// <param name="homes">Where the channel's private folder may go, best first.</param>
sealed class ReachableOnceClaimed(
    FolderClaim claim, Action comeForward, Func<Language?> language, IEnumerable<string> homes) : IDisposable
{
    CallsFromCopies? calls;
    bool listened;

    /// <summary>Listens, once, if the folder is claimed by now.</summary>
    public void Listen()
    {
        if (listened || claim.State != ClaimState.Claimed) return;

        listened = true;
        calls = CallsFromCopies.Listen(DataFolder.Location, homes, comeForward);
    }

    /// <summary>On the thread that steps the game, which alone may read its language.</summary>
    public void AfterFrame()
    {
        Listen();
        calls?.Tell(language());
    }

    public void Dispose() => calls?.Dispose();
}
