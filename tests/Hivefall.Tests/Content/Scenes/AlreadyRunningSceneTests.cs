/*
 * Tests the scene that AlreadyRunningScene.Show puts up, through the texts on the screen and
 * through simulated input. DataFolder.Location is shared static state, so the constructor points
 * it into a temporary folder and Dispose puts the old value back. The tests show the scene, run
 * the engine for a second and only then survey the screen.
 */
using Hivefall.Content.Localization;
using Hivefall.Content.Scenes;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Content.Scenes;

public sealed class AlreadyRunningSceneTests : EngineTest
{
    /// <summary>
    /// Field initializers run before the body of the constructor, so this keeps the location from
    /// before the change.
    /// </summary>
    readonly string before = DataFolder.Location;
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("hivefall-running-");

    /// <summary>
    /// Only the outer temporary folder is created. The inner one stays absent unless something
    /// makes it, which the last assertion of the class relies on.
    /// </summary>
    public AlreadyRunningSceneTests() => DataFolder.Location = Path.Combine(home.FullName, "Hivefall");

    public override void Dispose()
    {
        DataFolder.Location = before;
        home.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(Language.Korean, true)]
    [InlineData(Language.Korean, false)]
    [InlineData(Language.English, false)]
    public void It_speaks_the_given_language_and_promises_the_window_only_when_it_will_come(
        Language language, bool bringsForward)
    {
        AlreadyRunningScene.Show(language, bringsForward);
        RunSeconds(1);

        var shown = ScreenSurvey.Texts().Select(text => text.Value).ToList();
        // The line about bringing the window forward is filtered out here, so the other three must
        // appear in this order in either case. The next assertion covers that line by itself.
        Assert.Equal(
            [Words.Get("Running_Title", language), Words.Get("Running_Text", language), Words.Get("Running_Close", language)],
            shown.Where(text => text != Words.Get("Running_Forward", language)));
        Assert.Equal(bringsForward, shown.Contains(Words.Get("Running_Forward", language)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Its_button_or_enter_or_escape_ends_the_game_having_opened_no_save(Key? key)
    {
        AlreadyRunningScene.Show(Language.English, bringsForward: true);
        RunSeconds(1);

        var button = Assert.Single(ScreenSurvey.Controls()).Point;
        // A null key stands for the mouse: a press and a release at the point of the only control.
        InputEvent[] answer = key is { } pressed
            ? [new InputEvent(InputKind.KeyDown, Key: pressed)]
            : [new InputEvent(InputKind.MouseDown, button), new InputEvent(InputKind.MouseUp, button)];
        foreach (var input in answer) InputQueue.Send(input);
        RunFrames();
        Engine.NotifyQuit();

        Assert.True(Engine.QuitRequested);
        // The folder would exist if anything had been saved, so its absence shows that the scene
        // left the save data alone.
        Assert.False(Directory.Exists(DataFolder.Location));
    }
}
