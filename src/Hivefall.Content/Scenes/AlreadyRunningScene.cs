using Hivefall.Content.Screens;

namespace Hivefall.Content.Scenes;

/// <summary>
/// What a second copy of the game shows when another is playing on the same saves. It opens no save, and so builds
/// none of the menu's managers: its language is given.
/// </summary>
public static class AlreadyRunningScene
{
    /// <summary>Beside the rules' two scenes, which never lead here.</summary>
    public const int Index = 2;

    /// <param name="bringsForward">The other copy has answered, and will come to the front when this closes.</param>
    public static void Show(Language language, bool bringsForward)
    {
        Scene.Register(Index, () => Build(language, bringsForward));
        Scene.Load(Index);
    }

    static IEnumerable<SceneObject> Build(Language language, bool bringsForward)
    {
        var close = Theme.PrimaryButton(null, EndThisCopy).WithLabel(out var label);
        label.In(language, "Running_Close");
        ScenePart[] lines = bringsForward ? [Said(language, "Running_Text"), Said(language, "Running_Forward")]
            : [Said(language, "Running_Text")];

        return
        [
            Theme.Root("RunningCanvas", CanvasOrder.Menu, new KeysAnswer(EndThisCopy), Theme.Backdrop("Pictures/Title"),
                Theme.TitledDialog("AlreadyRunning", Theme.Title().In(language, "Running_Title"), [.. lines, close])),
        ];
    }

    static Text Said(Language language, string key) => Theme.Paragraph().In(language, key).Aligned(Align.Center);

    static void EndThisCopy() => Engine.RequestQuit();
}
