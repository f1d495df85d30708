namespace Hivefall.Content.Screens.Menu;

/// <summary>
/// Tells the player, once, of the saves that could not be read: where each was kept, or left. Also tells, once a run,
/// of a save that the folder refused, and why.
/// </summary>
sealed class DamagedSaveNotice : Component, IFrameStep
{
    public static SceneObject Build() => Theme.Layer("DamagedSaveNotice", new DamagedSaveNotice());

    // Every save has been opened by now, in some creation step.
    protected override void OnStart()
    {
        ScenePart[] parts =
        [
            .. Section("Menu_DamagedText", JsonFile.TakeDamagedPaths()),
            .. Section("Menu_UnopenedText", JsonFile.TakeUnopenedPaths()),
        ];
        if (parts is []) return;

        Owner.Add(Theme.Dialog("Notice", "Menu_Damaged",
            [.. parts, Theme.PrimaryButton("Menu_Understood", CloseNotice)]));
    }

    // At once, over the page where the change was made; one made in a battle is told at the next title. The menu's
    // canvas outlives it for a moment into the battle, where nothing would be seen.
    public void OnFrame()
    {
        if (Scene.Index != SceneIndex.Menu || PendingWrites.TakeFailure() is not { } failure) return;

        Log.Info($"The player is told that {failure.Folder} refused a save: {failure.Fault}.");

        Owner.Add(Theme.Dialog("Notice", "Menu_Unsaved",
            Theme.Paragraph("Menu_UnsavedText").Aligned(Align.Center),
            Theme.Well(Theme.Paragraph().Saying(failure.Folder).Tinted(Theme.Gold), Reason(failure)),
            Theme.Paragraph("Menu_UnsavedKept").Aligned(Align.Center),
            Theme.PrimaryButton("Menu_Understood", CloseNotice)));
        Owner.SiblingIndex = Owner.Parent!.Children.Count;
    }

    static ScenePart[] Section(string text, string[] paths) => paths is []
        ? []
        :
        [
            Theme.Paragraph(text).Aligned(Align.Center),
            Theme.Well([.. paths.Select(path => Theme.Paragraph().Saying(path).Tinted(Theme.Gold))]),
        ];

    static Text Reason(FailedWrite failure) => failure.Fault switch
    {
        WriteFault.NoRoom => Theme.Paragraph("Menu_NoRoom"),
        WriteFault.ReadOnly => Theme.Paragraph("Menu_ReadOnly"),
        _ => Theme.Paragraph().Saying(failure.Message),
    };

    // The layer stays, to tell of the next refusal.
    void CloseNotice() => Owner.Children[^1].Destroy();
}
