namespace Hivefall.Content.Screens.Menu;

/// <summary>Tells the player, once, of the saves that could not be read: where each was kept, or left.</summary>
sealed class DamagedSaveNotice : Component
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

    static ScenePart[] Section(string text, string[] paths) => paths is []
        ? []
        :
        [
            Theme.Paragraph(text).Aligned(Align.Center),
            Theme.Well([.. paths.Select(path => Theme.Paragraph().Saying(path).Tinted(Theme.Gold))]),
        ];

    void CloseNotice() => Owner.IsActive = false;
}
