/*
 * Adds up the whole statistics document once, in the constructor, which walks the character
 * records and hands their weapon records to AddWeapon. After that the totals are only read. Both
 * pick tables keep the order of the document, so the stable descending sorts settle ties by it. A
 * missing key throws out of the constructor, while a value that gives no number counts as 0.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>The statistics added up over every map and difficulty.</summary>
sealed class LifetimeSummary
{
    readonly OrderedDictionary<string, long> characterPicks = [];
    readonly OrderedDictionary<string, long> weaponPicks = [];
    readonly Dictionary<string, long> kills = [];

    /// <exception cref="InvalidDataException">A record lacks what the recorder always writes.</exception>
    public LifetimeSummary(JsonObject statistics)
    {
        foreach (var (key, character) in RecordTree.Characters(statistics))
        {
            Seconds += (long)Counter(character, "SurvivalTime");
            // One character key recurs under several maps and difficulties, so picks of 2 and 3
            // there end as 5 under one key.
            characterPicks.AddTo(key, (long)Counter(character, "Select"));
            foreach (var (weaponKey, weapon) in character.Required("Weapons").Objects()) AddWeapon(weaponKey, weapon);
        }
    }

    public long Seconds { get; }
    public double Damage { get; private set; }
    public long Kills { get; private set; }

    /// <summary>Most picked first; among equals, the one that the document names first.</summary>
    public IEnumerable<KeyValuePair<string, long>> Characters => characterPicks.OrderByDescending(pick => pick.Value);

    /// <inheritdoc cref="Characters"/>
    public IEnumerable<string> Weapons => weaponPicks.OrderByDescending(pick => pick.Value).Select(pick => pick.Key);

    /// <summary>
    /// Medal panels take an int, so a sum of 3,000,000,000 becomes 2,147,483,647. An enemy without
    /// kills gives 0.
    /// </summary>
    public int KillsOf(string monsterId) => int.CreateSaturating(kills.GetValueOrDefault(monsterId));

    static double Counter(JsonObject record, string key) => record.Required(key).AsNumber() ?? 0;

    void AddWeapon(string key, JsonObject weapon)
    {
        weaponPicks.AddTo(key, (long)Counter(weapon, "Select"));
        foreach (var (monsterId, monster) in weapon.Required("Monsters").Objects())
        {
            var count = (long)Counter(monster, "Kill");
            Damage += Counter(monster, "Damage");
            Kills += count;
            kills.AddTo(monsterId, count);
        }
    }
}
