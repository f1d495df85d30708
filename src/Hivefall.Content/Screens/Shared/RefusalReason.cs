namespace Hivefall.Content.Screens;

/// <summary>Why the folder of the saves refused a write, in the player's words wherever there are any.</summary>
public static class RefusalReason
{
    public static Text Of(FailedWrite failure) => failure.Fault switch
    {
        WriteFault.NoRoom => Theme.Paragraph("Menu_NoRoom"),
        WriteFault.ReadOnly => Theme.Paragraph("Menu_ReadOnly"),
        WriteFault.NoPermission => Theme.Paragraph("Menu_NoPermission"),
        WriteFault.FileInTheWay => Theme.Paragraph("Menu_FileInTheWay"),
        WriteFault.NoFolder => Theme.Paragraph("Menu_NoFolder"),
        WriteFault.HeldByAnotherCopy => Theme.Paragraph("Menu_AnotherCopy"),
        _ => Theme.Paragraph().Saying(failure.Message).AsPath(),
    };

    /// <summary>The folder, and beneath it why it refused.</summary>
    public static SceneObject Well(FailedWrite failure) =>
        Theme.Well(Theme.Paragraph().Saying(failure.Folder).AsPath().Tinted(Theme.Gold), Of(failure));
}
