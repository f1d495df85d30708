using Hivefall.Content.Screens;

namespace Hivefall.Playtest.Tour;

/// <summary>
/// A copy that could not claim the saves' folder at its start, and finds another copy holding it at its first write:
/// the title's notice and the question at the close, and what that copy saved kept aside once this one claims the
/// folder. And the notice of a folder where no lock can be had.
/// </summary>
public sealed class FolderClaimTour() : TourArea("claim")
{
    static readonly string[] Saves = ["Option.json", "Challenge.json", "Statistics.json", "Upgrade.json"];

    protected override void Fresh(Tourist game)
    {
        var folder = DataFolder.Location;
        ErrorWatch.Expecting(Saves, () => game.QuitAndRestart(() =>
        {
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
            DataFolder.Claim = FolderClaim.Take();
        }));

        // The options went with the folder.
        OptionManager.currentLanguage = game.Language;
        OptionManager.instance.InitLanguage();
        game.Click("CloseNotice");

        File.Delete(folder);
        var other = FolderClaim.Take();
        WhileClaimed(() =>
        {
            ErrorWatch.Expecting(Saves, () => ChangeAnOption(game));
            game.Look("another-copy");
            game.Click("CloseNotice");
            QuitQuestion.Close();
            game.Look("another-copy-closing");

            // The other copy saves its options and closes: this one keeps them aside before its own land.
            File.WriteAllText(DataFolder.PathOf("Option.json"), AESCrypto.AESEncrypt128(
                $$"""{"Language":"{{game.Language}}","Volume":0.5}"""));
            other.Dispose();
            ErrorWatch.Expecting("Option.json", () => game.Click("TryAgain"));
            game.QuitAndRestart();
            game.Look("another-copy-saved");
            game.Click("CloseNotice");
        });
    }

    protected override void WellPlayed(Tourist game)
    {
        game.QuitAndRestart(() =>
        {
            foreach (var name in FolderClaim.Names)
                Directory.CreateDirectory(DataFolder.PathOf(name));
            DataFolder.Claim = FolderClaim.Take();
        });
        WhileClaimed(() =>
        {
            ChangeAnOption(game);
            game.Look("unguarded");
        });
    }

    // The walk's claim ends with it, as the game's ends with its process.
    static void WhileClaimed(Action walk)
    {
        try
        {
            walk();
        }
        finally
        {
            DataFolder.Claim?.Dispose();
            DataFolder.Claim = null;
        }
    }

    static void ChangeAnOption(Tourist game)
    {
        game.Click("OptionButton");
        game.Click("PerformanceButton");
        game.Click("OptionPrevButton");
    }
}
