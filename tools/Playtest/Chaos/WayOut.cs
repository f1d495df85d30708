using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Chaos;

/// <summary>Finds the title from wherever the game stands, with only Escape and the buttons that lead out.</summary>
public static class WayOut
{
    const int MostTries = 60;

    static readonly string[] Doors = ["GameOverButton", "ExitButton", "CloseNotice"];

    /// <summary>The title was reached, and its start button works.</summary>
    public static bool ReachesTitle(GameDriver game)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            game.Run(seconds: 0.5f);
            if (Engine.QuitRequested) game.QuitAndRestart();

            if (game.Offers("MainStartButton"))
            {
                game.Click("MainStartButton");
                game.Run(seconds: 0.5f);
                return game.Offers("SelectCampaignMode");
            }

            if (Doors.FirstOrDefault(game.Offers) is { } door) game.Click(door);
            else game.Press(Key.Escape);
        }

        return false;
    }
}
