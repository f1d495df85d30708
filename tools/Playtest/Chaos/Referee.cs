namespace Hivefall.Playtest.Chaos;

/// <summary>Watches every frame for a state that no play should lead to, and logs each kind once as an error.</summary>
public sealed class Referee(int seed)
{
    // One screen may hand over to the next a few frames late.
    const int GraceFrames = 4;

    /// <summary>No screen but the battle holds a monkey for this long, unless it has no way on.</summary>
    const int LongestStay = 5000;

    static readonly string[] Playing = ["battle", "wave"];
    static readonly string[] Holding = ["pause", "battle-options", "level-up", "restart"];
    static readonly string[] Endings = ["victory", "defeat", "result"];
    static readonly string[] BetweenWaves = ["world-map", "loot", "traits", "shop", "encounter"];

    /// <summary>Of each group, at most one screen is open at a time.</summary>
    static readonly string[][] Rivals =
    [
        ["title", "options", "achievements", "exit", "modes", "maps", "characters", "upgrades"],
        ["challenge", "workshop-shop", "showcase", "bench", "title", "maps"],
        ["pause", "battle-options"],
        ["level-up", .. Playing, .. Endings, .. BetweenWaves],
    ];

    readonly HashSet<string> reported = [];
    readonly DrawList drawing = new();
    string[] open = [];
    string? fault;
    int faultFrames;
    int stay;

    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    public void Watch()
    {
        string[] now = [.. Sights.Open()];
        stay = now.Intersect(BetweenWaves).Intersect(open).Any() ? stay + 1 : 0;
        open = now;
        Seen.UnionWith(open);

        var found = FindFault();
        (fault, faultFrames) = (found, found == fault ? faultFrames + 1 : 1);
        if (faultFrames > GraceFrames) Blame(fault);
    }

    /// <summary>Draws the frame, as a window would.</summary>
    public void Look()
    {
        Engine.Draw(drawing);
        if (!IsFinite(drawing.World) || !IsFinite(drawing.Controls)) Blame("Something is drawn at no finite place");
    }

    static bool IsFinite(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
            if (!float.IsFinite((quad.BottomLeft + quad.TopRight).LengthSquared())) return false;
        return true;
    }

    void Blame(string? what)
    {
        if (what is not null && reported.Add(what))
            Log.Error($"Seed {seed.Text()}: {what}. Open: {string.Join(", ", open)}.");
    }

    bool Shows(params string[] screens) => screens.Any(open.Contains);

    string? FindFault()
    {
        if (open.Length == 0) return "No screen is open, and nothing is being played";
        if (Rivals.Any(group => group.Count(open.Contains) > 1)) return "One screen lies over another";
        if (Shows(Holding) && Shows(Playing)) return "The battle goes on behind a panel";
        if (Clock.TimeScale != (Shows(Holding) ? 0 : 1)) return $"The time scale is {Clock.TimeScale.Text()}";
        if (Mixer.Paused && !Shows("tip", "restart", "reroll-tip")) return "The sound is held with no tip on show";
        if (Shows("dragged-record") && !Shows("showcase", "bench")) return "A dragged icon has outlived its page";
        return stay > LongestStay ? "The run does not go on" : null;
    }
}
