namespace Hivefall.Records;

/// <summary>Opens the two documents of records, each mended in its own way of numbers that it cannot hold.</summary>
public static class RecordFiles
{
    // The counters that add fractions; every other counts in whole numbers.
    static readonly HashSet<string> Fractions = ["Exp", "Heal", "BeDamaged", "Damage"];

    /// <summary>
    /// The statistics. Missions and medals are worked out from their counts, so a count beyond the most that the game
    /// holds becomes that most, and keeps what it unlocked.
    /// </summary>
    public static JsonFile Statistics()
    {
        var file = new JsonFile("Statistics");
        file.MakeNearest(Fractions);
        return file;
    }

    /// <summary>
    /// The coins' ledger. Its balance has no number for a counter that it cannot read, so that counter starts anew,
    /// and the balance is what the player was shown.
    /// </summary>
    public static JsonFile Upgrade()
    {
        var file = new JsonFile("Upgrade");
        file.StartAnew(file.json.UnheldMembers());
        return file;
    }
}
