namespace Hivefall.Content.Screens.Menu;

/// <summary>
/// Tells the player, once, of the saves that could not be read, in whole or in part, and of those that another copy of
/// the game saved while this one could not: where each was kept, or left. Also
/// tells of a save that the folder refused, and why, for each file that waits: once, and again only after the folder
/// has taken all that it refused.
/// </summary>
sealed class DamagedSaveNotice : Component, IFrameStep
{
    const string AnotherCopysText = "Menu_AnotherCopySavedText";

    SceneObject? unsaved;
    FailedWrite? shown;

    public static SceneObject Build() => Theme.Layer("DamagedSaveNotice", new DamagedSaveNotice());

    // Every save has been opened by now, in some creation step.
    protected override void OnStart()
    {
        (string[] Paths, string One, string Several, bool InPart)[] sections =
        [
            (JsonFile.TakeDamagedPaths(), "Menu_DamagedText", "Menu_DamagedTextSeveral", false),

            // Only the inventory loses items or a part without them, and only the statistics are made nearest: each
            // is one file.
            (JsonFile.TakeMendedPaths(SaveLoss.Items), "Menu_ItemsResetText", "Menu_ItemsResetText", true),
            (JsonFile.TakeMendedPaths(SaveLoss.NoItem), "Menu_PartResetText", "Menu_PartResetText", true),
            (JsonFile.TakeMendedPaths(SaveLoss.Nearest), "Menu_NearestText", "Menu_NearestText", true),
            (JsonFile.TakeMendedPaths(SaveLoss.StartedAnew), "Menu_AnewText", "Menu_AnewTextSeveral", true),
            (JsonFile.TakeNotKeptAsidePaths(), "Menu_NotKeptAsideText", "Menu_NotKeptAsideTextSeveral", true),
            (JsonFile.TakeUnopenedPaths(), "Menu_UnopenedText", "Menu_UnopenedTextSeveral", false),
            (SavesSeen.TakeKeptPaths(), AnotherCopysText, "Menu_AnotherCopySavedTextSeveral", false),
        ];
        var told = Array.FindAll(sections, section => section.Paths is not []);
        if (told is []) return;

        // What another copy saved was read whole, and kept as it was: nothing of it went unread.
        var title = told is [{ One: AnotherCopysText }] ? "Menu_AnotherCopySaved"
            : Title(told.Sum(section => section.Paths.Length) > 1, told.Any(section => section.InPart));
        Owner.Add(Theme.Dialog("Notice", title,
        [
            .. told.SelectMany(section => Section(section.Paths is [_] ? section.One : section.Several, section.Paths)),
            Theme.PrimaryButton("Menu_Understood", CloseNotice),
        ]));
    }

    // At once, over the page where the change was made; one made in a battle is told at the next title. The menu's
    // canvas outlives it for a moment into the battle, where nothing would be seen. A notice that goes with its page
    // before the player has closed it leaves the refusal untold, for the next page to tell.
    public void OnFrame()
    {
        if (Scene.Index != SceneIndex.Menu || unsaved is not null || PendingWrites.Untold is not { } failure) return;

        var faults = PendingWrites.Refusals.Select(refusal => refusal.Fault).Distinct();
        Log.Info($"The player is told that {failure.Folder} refused a save: {string.Join(", ", faults)}.");

        (unsaved, shown) = (Theme.Dialog("Notice", "Menu_Unsaved",
            Theme.Paragraph(failure.HeldChange ? "Menu_UnsavedText" : "Menu_UnwrittenText").Aligned(Align.Center),
            RefusalReason.Well(PendingWrites.Refusals),
            Theme.Paragraph(failure.HeldChange ? "Menu_UnsavedKept" : "Menu_UnwrittenKept").Aligned(Align.Center),
            Theme.PrimaryButton("Menu_Understood", CloseNotice)), failure);
        Owner.Add(unsaved);
        Owner.SiblingIndex = Owner.Parent!.Children.Count;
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
        Theme.Well([.. paths.SelectMany(Place)]),
    ];

    // A file that was not opened is told with the reason, where the game has words for it, and one that could not be
    // kept aside with the folder's.
    static IEnumerable<ScenePart> Place(string path)
    {
        yield return Theme.Paragraph().Saying(path).AsPath().Tinted(Theme.Gold);
        if (JsonFile.WhyUnopened(path) is { } fault) yield return Theme.Paragraph(ReasonKey(fault));
        if (JsonFile.WhyNotKeptAside(path) is not { } refusal) yield break;

        foreach (var part in RefusalReason.Of(refusal)) yield return part;
    }

    static string ReasonKey(ReadFault fault) => fault switch
    {
        ReadFault.NoPermission => "Menu_NoReadPermission",
        ReadFault.FolderInItsPlace => "Menu_FolderInItsPlace",
        ReadFault.HeldByAnotherCopy => "Menu_AnotherCopy",
        _ => "Menu_LinkToNothing",
    };

    // The layer stays, to tell of the next refusal.
    void CloseNotice()
    {
        var top = Owner.Children[^1];
        if (top == unsaved)
        {
            PendingWrites.Told(shown!);
            (unsaved, shown) = (null, null);
        }

        top.Destroy();
    }
}
