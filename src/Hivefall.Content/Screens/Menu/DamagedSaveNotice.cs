namespace Hivefall.Content.Screens.Menu;

/// <summary>Tells the player, once, of the saves that could not be read: where each was kept, or left.</summary>
sealed class DamagedSaveNotice : Component
{
    public static SceneObject Build() => Theme.Layer("DamagedSaveNotice", new DamagedSaveNotice());

    // Every save has been opened by now, in some creation step.
    protected override void OnStart()
    {
        (string[] Paths, string One, string Several, bool InPart)[] sections =
        [
            (JsonFile.TakeDamagedPaths(), "Menu_DamagedText", "Menu_DamagedTextSeveral", false),

            // Only the inventory is ever mended, and it is one file.
            (JsonFile.TakeMendedPaths(SaveLoss.Items), "Menu_ItemsResetText", "Menu_ItemsResetText", true),
            (JsonFile.TakeMendedPaths(SaveLoss.NoItem), "Menu_PartResetText", "Menu_PartResetText", true),
            (JsonFile.TakeUnopenedPaths(), "Menu_UnopenedText", "Menu_UnopenedTextSeveral", false),
        ];
        var told = Array.FindAll(sections, section => section.Paths is not []);
        if (told is []) return;

        var title = Title(told.Sum(section => section.Paths.Length) > 1, told.Any(section => section.InPart));
        Owner.Add(Theme.Dialog("Notice", title,
        [
            .. told.SelectMany(section => Section(section.Paths is [_] ? section.One : section.Several, section.Paths)),
            Theme.PrimaryButton("Menu_Understood", CloseNotice),
        ]));
    }

    // A mended file lost only a part, and saying that it could not be read at all would say more than is true.
    static string Title(bool several, bool inPart) => (several, inPart) switch
    {
        (false, false) => "Menu_Damaged",
        (true, false) => "Menu_DamagedSeveral",
        (false, true) => "Menu_PartDamaged",
        (true, true) => "Menu_PartDamagedSeveral",
    };

    static ScenePart[] Section(string text, string[] paths) =>
    [
        Theme.Paragraph(text).Aligned(Align.Center),
        Theme.Well([.. paths.Select(path => Theme.Paragraph().Saying(path).AsPath().Tinted(Theme.Gold))]),
    ];

    void CloseNotice() => Owner.IsActive = false;
}
