/*
 * Visits the areas of the game in each language and records every screen that fits the --only
 * prefix. Run chooses the areas, and each calls back for every screen it reaches; Record then
 * saves a picture and a list of controls under the same name, and reports the problems found. This
 * has to happen inside the callback, while that screen is still up.
 */
using System.CommandLine;
using System.Text.Json;
using Hivefall.Desktop.Rendering;
using Hivefall.Playtest.Tour;

namespace Hivefall.Playtest.Commands;

/// <summary>Reaches every screen through its real controls, photographs it, and reports its faults.</summary>
public sealed class TourCommand : PlaytestCommand
{
    // The size of the pictures, and of the window as it first opens.
    static readonly Letterbox Window = Letterbox.Fit(1280, 720);

    readonly OutOption folder = new();

    readonly Option<string> only =
        new("--only") { Description = "Only the screens whose names start with this.", HelpName = "PREFIX" };

    public TourCommand() : base("tour", "Writes a picture and a list of controls for every screen, in both languages.")
    {
        Add(folder);
        Add(only);
    }

    protected override void Run(ParseResult arguments)
    {
        var target = folder.Create(arguments);
        var prefix = arguments.GetValue(only) ?? "";
        // The prefix may be shorter or longer than an area's name: for an area "menu", both "me"
        // and "menu-options" lead there. The hyphen keeps "menus" from matching it.
        var areas = TourArea.All.Where(area => Starts(area.Name, prefix) || Starts(prefix, area.Name + "-")).ToList();
        if (areas.Count == 0) Log.Error($"No screen's name starts with \"{prefix}\".");

        foreach (var area in areas)
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                Log.Guard(area, each => each.Visit(language, (game, screen, problems) =>
                {
                    // The area is toured as a whole even if only one of its screens is wanted.
                    if (Starts(screen, prefix)) Record(game, target, screen, language, problems);
                }));
            }
        }
    }

    static bool Starts(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    static void Record(Tourist game, string target, string screen, Language language, IReadOnlyList<string> problems)
    {
        var path = Path.Combine(target, $"{screen}.{language}");
        game.Screenshot(path + ".png");
        File.WriteAllText(path + ".json", JsonSerializer.Serialize(ScreenSurvey.Controls().Select(InWindow)));

        Report.Result(new { screen, language = language.ToString(), problems });
        // Each problem is also logged as an error, so a single one makes the command exit with 1.
        foreach (var problem in problems) Log.Error($"{screen}.{language}: {problem}");
    }

    static object InWindow(ReachableControl control)
    {
        // Takes the least x and the greatest y, which is the top left corner where y points up,
        // because pixels in a picture count downwards.
        var corner = Vector2.Round(Window.ToPixel(new Vector2(control.Bounds.Min.X, control.Bounds.Max.Y)));
        var size = Vector2.Round(control.Bounds.Size * Window.Scale);
        return new { name = control.Name, x = corner.X, y = corner.Y, width = size.X, height = size.Y };
    }
}
