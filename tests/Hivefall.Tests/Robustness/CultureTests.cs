/*
 * Plays one seeded run under the invariant culture and again under three others, then compares the
 * texts sampled from the screen and the saves read back after a restart. A number or letter case
 * that follows the machine's culture makes the lists differ.
 */
using System.Globalization;
using Hivefall.Playtest.Chaos;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

public sealed class CultureTests
{
    [Fact]
    public void The_same_play_shows_and_saves_the_same_in_German_Turkish_and_Korean_cultures()
    {
        var expected = PlayUnder(CultureInfo.InvariantCulture);

        Assert.All(["de-DE", "tr-TR", "ko-KR"], name => Assert.Equal(expected, PlayUnder(new CultureInfo(name))));
    }

    static List<string> PlayUnder(CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = TestGame.WellPlayed();
            // The fixed seed gives each run the same choices, leaving the culture as the
            // difference.
            var monkey = new Monkey(game, seed: 2);
            List<string> seen = [];
            while (monkey.Frames < 3000)
            {
                monkey.Play(frames: 30);
                seen.AddRange(ScreenSurvey.Texts().Select(text => text.Value));
            }

            game.QuitAndRestart();

            // The inventory's keys hold the time of day.
            return [.. seen, .. SaveFiles.Kinds.Except(["Challenge"]).Select(SaveFiles.Read).Select(SaveText.Write)];
        }
        finally
        {
            // Restored even when the play throws, so later tests on this thread keep their
            // culture.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
