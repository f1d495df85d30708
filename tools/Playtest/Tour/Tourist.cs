using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Tour;

/// <summary>The game on one walk of the tour.</summary>
/// <param name="seen">Hears the name and the problems of each screen, while it is still shown.</param>
public sealed class Tourist(
    string prefix, Language language, bool wellPlayed, Action<Tourist, string, IReadOnlyList<string>> seen)
    : GameDriver(prepareSaves: () => PrepareSaves(language, wellPlayed))
{
    public Language Language => language;

    /// <summary>Lets the screen come to rest, and inspects it.</summary>
    /// <param name="after">The seconds to wait first.</param>
    /// <param name="emptySlots">The empty frame, which is also the error picture, belongs on this screen.</param>
    public void Look(string screen, float after = 1, bool emptySlots = false)
    {
        Run(after);
        seen(this, $"{prefix}-{screen}", ScreenProblems.Find(emptySlots));
    }

    static void PrepareSaves(Language language, bool wellPlayed)
    {
        if (wellPlayed) SaveFiles.WriteWellPlayed();
        SaveFiles.Write("Option", $$"""{"Language":"{{language}}"}""");
    }
}
