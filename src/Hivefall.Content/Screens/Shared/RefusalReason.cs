namespace Hivefall.Content.Screens;

/// <summary>Why the folder of the saves refused a write, in the player's words wherever there are any.</summary>
public static class RefusalReason
{
    /// <summary>The folder, and beneath it each reason that it gave for the files that wait: each said once.</summary>
    public static SceneObject Well(IEnumerable<FailedWrite> refusals)
    {
        FailedWrite[] all = [.. refusals];
        List<ScenePart> parts = [Theme.Paragraph().Saying(all[0].Folder).AsPath().Tinted(Theme.Gold)];
        foreach (var reason in all.GroupBy(refusal => refusal.Fault))
        {
            // Room between two reasons, so that one's path does not read as the start of the next.
            if (parts.Count > 1) parts.Add(Theme.Spacer(0));
            parts.AddRange(Reason(reason.Key, reason.Select(refusal => refusal.Message)));
        }

        return Theme.Well([.. parts]);
    }

    /// <summary>Why the folder refused one write, without the folder.</summary>
    public static IEnumerable<ScenePart> Of(FailedWrite refusal) => Reason(refusal.Fault, [refusal.Message]);

    // What names a path, the system's words or an obstacle's, is said for each file that it names.
    static IEnumerable<ScenePart> Reason(WriteFault fault, IEnumerable<string> messages)
    {
        if (WordsFor(fault) is { } key) yield return Theme.Paragraph(key);
        if (fault is not (WriteFault.FolderInTheWay or WriteFault.Other)) yield break;

        foreach (var message in messages.Distinct()) yield return Theme.Paragraph().Saying(message).AsPath();
    }

    static string? WordsFor(WriteFault fault) => fault switch
    {
        WriteFault.NoRoom => "Menu_NoRoom",
        WriteFault.ReadOnly => "Menu_ReadOnly",
        WriteFault.NoPermission => "Menu_NoPermission",
        WriteFault.FileInTheWay => "Menu_FileInTheWay",
        WriteFault.FolderInTheWay => "Menu_FolderInTheWay",
        WriteFault.NoFolder => "Menu_NoFolder",
        WriteFault.HeldByAnotherCopy => "Menu_AnotherCopy",
        _ => null,
    };
}
