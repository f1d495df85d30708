namespace Hivefall.Content.Screens.Menu;

/// <summary>Tells the player, once, where the saves that could not be read have been put.</summary>
sealed class DamagedSaveNotice : Component
{
    public static SceneObject Build() => Theme.Layer("DamagedSaveNotice", new DamagedSaveNotice());

    // Every save has been opened by now, in some creation step.
    protected override void OnStart()
    {
        if (JsonFile.TakeDamagedPaths() is not [_, ..] paths) return;

        Owner.Add(Theme.Dialog("Notice", "Menu_Damaged",
            Theme.Paragraph("Menu_DamagedText").Aligned(Align.Center),
            Theme.Well([.. paths.Select(path => Theme.Paragraph().Saying(path).Tinted(Theme.Gold))]),
            Theme.PrimaryButton("Menu_Understood", CloseNotice)));
    }

    void CloseNotice() => Owner.IsActive = false;
}
