namespace Hivefall.Content.Screens.Menu;

/// <summary>
/// Tells the player, once, that the folder of the saves took a write that no lock guarded: a second copy of the game
/// would not have been stopped. Told at the title that follows the write, like a refused save.
/// </summary>
sealed class UnguardedFolderNotice : Component, IFrameStep
{
    SceneObject? notice;

    public static SceneObject Build() => Theme.Layer("UnguardedFolderNotice", new UnguardedFolderNotice());

    public void OnFrame()
    {
        if (Scene.Index != SceneIndex.Menu || notice is not null || DataFolder.Claim is not { UnguardedUntold: true })
            return;

        Log.Info($"The player is told that a second copy would not be stopped on {DataFolder.Location}.");
        notice = Theme.Dialog("Notice", "Menu_Unguarded",
            Theme.Paragraph("Menu_UnguardedText").Aligned(Align.Center),
            Theme.Well(Theme.Paragraph().Saying(DataFolder.Location).AsPath().Tinted(Theme.Gold)),
            Theme.PrimaryButton("Menu_Understood", CloseNotice));
        Owner.Add(notice);
        Owner.SiblingIndex = Owner.Parent!.Children.Count;
    }

    // A notice that goes with its page before the player has closed it is told again at the next.
    void CloseNotice()
    {
        DataFolder.Claim?.ToldUnguarded();
        notice!.Destroy();
        notice = null;
    }
}
