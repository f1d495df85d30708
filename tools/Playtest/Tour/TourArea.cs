namespace Hivefall.Playtest.Tour;

/// <summary>A part of the game on the tour. Each walk starts at the title, and is made once in each language.</summary>
/// <param name="name">What the names of its pictures start with.</param>
public abstract class TourArea(string name)
{
    /// <summary>Every area there is: deriving from this class is all that it takes to join the tour.</summary>
    public static IEnumerable<TourArea> All => typeof(TourArea).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TourArea)))
        .Select(type => (TourArea)Activator.CreateInstance(type)!)
        .OrderBy(area => area.Name, StringComparer.Ordinal);

    public string Name => name;

    /// <summary>Takes both walks.</summary>
    public void Visit(Language language, Action<Tourist, string, IReadOnlyList<string>> seen)
    {
        using (var game = new Tourist(name, language, wellPlayed: false, seen)) Fresh(game);
        using (var game = new Tourist(name + "-played", language, wellPlayed: true, seen)) WellPlayed(game);
    }

    /// <summary>The walk of a new player.</summary>
    protected virtual void Fresh(Tourist game) { }

    /// <summary>The walk of one who has unlocked everything.</summary>
    protected virtual void WellPlayed(Tourist game) { }
}
