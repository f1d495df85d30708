/*
 * Builds a Statistics document by hand and starts a game that finds it already saved. Character
 * and Killed may be repeated and add to the same branches; AtTitle writes the file before the game
 * loads.
 */
using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Records;

/// <summary>Statistics written by hand, in the shape that the recorder leaves them.</summary>
sealed class PastPlay
{
    readonly JsonObject statistics = [];

    public JsonObject Character(int id = 0)
    {
        // Counting zero puts the key in place without changing its sum.
        var battles = statistics.Branch("Map0").Branch("Difficulty0").Count("TryCount", 0).Count("ClearCount", 0);
        var record = battles.Branch("Characters").Branch(RecordTree.CharacterKey(id));
        record.Branch("Monsters");
        record.Branch("Weapons");
        return record.Count("Select", 0).Count("SurvivalTime", 0).Count("LevelUp", 0).Best("MaxLevel", 1)
            .Count("Distance", 0).Sum("Exp", 0);
    }

    public PastPlay Killed(int kills, EnemyType kind = EnemyType.Worm, string weapon = "Weapon0", int character = 0)
    {
        // Damage is 1.5 per kill, so 15 kills give 22.5.
        Character(character).Branch("Weapons").Branch(weapon).Count("Select").Count("LevelUp", 0).Count("UsingTime", 0)
            .Branch("Monsters").Branch(kind.Id()).Count("Kill", kills).Sum("Damage", kills * 1.5);
        return this;
    }

    public TestGame AtTitle() => new(prepareSaves: () => SaveFiles.Write("Statistics", statistics));
}
