using Hivefall.Content.Scenes;

namespace Hivefall.Playtest.Tour;

/// <summary>
/// What a second copy of the game shows on saves that this one is playing, in the tour's language: alone, where this
/// one did not answer, and with the promise of its window.
/// </summary>
public sealed class AlreadyRunningTour() : TourArea("running")
{
    protected override void Fresh(Tourist game)
    {
        // The menu's options are gone with the menu.
        var language = OptionManager.currentLanguage;
        foreach (var (screen, bringsForward) in new[] { ("alone", false), ("notice", true) })
        {
            AlreadyRunningScene.Show(language, bringsForward);
            game.Look(screen);
        }

        game.Click("EndThisCopy");
        if (!Engine.QuitRequested) throw new InvalidOperationException("Its button did not end the game.");
    }
}
