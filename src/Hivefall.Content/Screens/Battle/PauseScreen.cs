/*
 * Builds the pause window once, hidden, and exposes it with its restart button for other code to
 * show or hide. Clicks go to UIManager, which is looked up only when a button is pressed, so it
 * need not exist while the panel is built.
 */
namespace Hivefall.Content.Screens.Battle;

/// <summary>The pause panel: the ways on and out, and the controls.</summary>
sealed class PauseScreen
{
    /// <summary>
    /// Each entry is the tail of two text keys: "Move" reads Pause_ActionMove and Pause_KeysMove. A
    /// new entry needs both texts.
    /// </summary>
    static readonly string[] Actions = ["Move", "Aim", "Fire", "Pause"];

    public PauseScreen()
    {
        Restart = Theme.Button("Pause_Restart", () => UIManager.instance.ReStartButton()).Owner;
        Panel = Theme.Window("PausePanel", "Pause_Title",
            Theme.Row(
                Theme.Column(
                    Theme.PrimaryButton("Pause_Resume", () => UIManager.instance.ResumeButton()),
                    Theme.Button("Pause_Options", () => UIManager.instance.OptionButton()),
                    Restart,
                    Theme.DangerButton("Pause_Exit", () => UIManager.instance.ExitButton())).Wide(400),
                Theme.Well([Theme.Heading("Pause_Controls"), .. Actions.Select(Control)])
                    .Padded(new Insets(Theme.WideGap, Theme.Gap)).Wide(680))
                .Spaced(Theme.WideGap)).Hidden();
    }

    public SceneObject Panel { get; }
    public SceneObject Restart { get; }

    static SceneObject Control(string action) => Theme.Column(
        Theme.Divider(),
        Theme.Row(
            Theme.Label("Pause_Action" + action).Tinted(Theme.Accent).Wide(150),
            Theme.Label("Pause_Keys" + action).InSize(Theme.BodySize).Growing()).Tall(48)).Spaced(Theme.SmallGap);
}
