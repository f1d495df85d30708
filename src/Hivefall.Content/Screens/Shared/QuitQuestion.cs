namespace Hivefall.Content.Screens;

/// <summary>
/// Asks the player who closes the game, while the folder of the saves still refuses some of what they did, whether to
/// try again or to quit without it. The game stands still and hears no key meanwhile; Enter and Escape try again.
/// </summary>
public sealed class QuitQuestion : Component, ILateStep
{
    const int Order = CanvasOrder.Tips + 1;

    // Each save, by the start of its file's name, and what the player loses with it.
    static readonly (string File, string Loss)[] Losses =
    [
        ("Option", "Quit_LostOption"), ("Statistics", "Quit_LostStatistics"),
        ("Upgrade", "Quit_LostUpgrade"), ("Challenge", "Quit_LostChallenge"),
    ];

    /// <summary>The player has chosen to quit: all was saved at a new try, or they let it go.</summary>
    public bool Answered { get; private set; }

    /// <summary>
    /// The player closes the game: every save that is due is written now, and only if the folder refuses some of it
    /// is the question asked.
    /// </summary>
    /// <returns>The question, or null if the game may close at once.</returns>
    public static QuitQuestion? Close()
    {
        Engine.NotifyQuit();
        if (!PendingWrites.Unsaved.Any()) return null;

        var question = new QuitQuestion();
        Scene.Keep(Scene.Add(Theme.Root("QuitQuestion", Order, question, new KeysAnswer(question.TryAgain))));
        question.Ask();
        Clock.TimeScale = 0;
        return question;
    }

    // Whatever the screens behind it do with the time scale.
    public void OnLateFrame() => Clock.TimeScale = 0;

    void Ask()
    {
        Log.Info($"The player is asked before closing: {string.Join(", ", PendingWrites.Unsaved)} not saved.");

        FailedWrite[] refusals = [.. PendingWrites.Refusals.Where(refusal => refusal.HeldChange)];
        Owner.Add(Theme.Dialog("Question", "Quit_Title",
            Theme.Paragraph("Quit_Text").Aligned(Align.Center).Wide(860),
            RefusalReason.Well(refusals),
            Theme.Paragraph("Quit_Lost").Aligned(Align.Center),
            Theme.Well([.. Lost().Select(loss => Theme.Label(loss).Aligned(Align.Center))]),
            Theme.Paragraph(Hint(refusals)).Aligned(Align.Center),
            Theme.Spacer(0),
            Theme.Row(
                Theme.PrimaryButton("Quit_TryAgain", TryAgain).Growing(),
                Theme.DangerButton("Quit_Anyway", QuitWithoutSaving).Growing())));
    }

    // Room on the disk is no help while another copy holds the folder.
    static string Hint(FailedWrite[] refusals) =>
        refusals.All(refusal => refusal.Fault == WriteFault.HeldByAnotherCopy) ? "Quit_HintAnotherCopy" : "Quit_Hint";

    static IEnumerable<string> Lost() => Losses
        .Where(each => PendingWrites.Unsaved.Any(file => file.StartsWith(each.File, StringComparison.Ordinal)))
        .Select(each => each.Loss);

    void TryAgain()
    {
        PendingWrites.Retry();
        Owner.Children[^1].Destroy();
        if (!PendingWrites.Unsaved.Any()) Answered = true;
        else Ask();
    }

    void QuitWithoutSaving()
    {
        Log.Info("The player quits without what could not be saved.");
        Answered = true;
    }
}
