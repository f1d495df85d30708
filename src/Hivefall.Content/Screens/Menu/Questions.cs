/*
 * Builds the two hidden confirmation dialogs from one layout, with the refusing button on the left
 * and the red one on the right.
 */
namespace Hivefall.Content.Screens.Menu;

/// <summary>The dialogs that ask before something that cannot be taken back.</summary>
static class Questions
{
    public static SceneObject Delete() => Ask("Delete",
        Theme.Button("Menu_Cancel", () => MainMenu.instance.DeleteButton()),
        Theme.DangerButton("Menu_DeleteYes", () => OptionManager.instance.DeleteCheckButton()));

    public static SceneObject Exit() => Ask("Exit",
        Theme.Button("Menu_Cancel", () => MainMenu.instance.GameExitPanelPrevButton()),
        Theme.DangerButton("Menu_ExitYes", () => MainMenu.instance.GameExit()));

    /// <summary>
    /// The name makes the text keys too: "Exit" gives the title Menu_Exit and the paragraph
    /// Menu_ExitText, so a new question needs both.
    /// </summary>
    static SceneObject Ask(string name, Button no, Button yes) => Theme.Dialog(name, $"Menu_{name}",
        Theme.Paragraph($"Menu_{name}Text").Aligned(Align.Center).Wide(760),
        Theme.Spacer(0),
        Theme.Row(no.Growing(), yes.Growing())).Hidden();
}
