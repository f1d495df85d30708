/*
 * Prepares saves through the Write overloads of SaveFiles, so DataFolder must already point at the
 * wanted folder and the game must not have opened its saves yet, as when a method here is passed
 * as a GameDriver's prepareSaves. The statistics grow as one JSON tree, with FillCharacter filling
 * each character's branch, and are written in one go; the inventory is fixed text.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Playtest.Driving;

// Saves that stand in for hours of play.
public static partial class SaveFiles
{
    /// <summary>Records of so much play that every mission is complete, and coins for every upgrade.</summary>
    public static void WriteWellPlayed()
    {
        JsonObject statistics = [];
        // One dice with a fixed seed serves the whole tree, so adding or moving a draw changes the
        // records drawn after it.
        var dice = new Dice(seed: 7);
        for (var map = 0; map < 3; map++)
        {
            for (var difficulty = 0; difficulty < 3; difficulty++)
            {
                var record = statistics.Branch(RecordTree.MapKey(map)).Branch(RecordTree.DifficultyKey(difficulty));
                record.Count("TryCount", 18).Count("ClearCount", 8).Count("NoUpClearCount", 1);
                for (var character = 0; character < 6; character++)
                    FillCharacter(record.Branch("Characters").Branch(RecordTree.CharacterKey(character)), dice);
            }
        }

        Write("Statistics", statistics);
        // The coins lie under the first map, difficulty and character only.
        Write("Upgrade", """{"Map0":{"Difficulty0":{"Characters":{"Character0":{"Coin":240}}}}}""");
    }

    /// <summary>Some records of each category, in the first cells of their grids.</summary>
    public static void WriteStockedInventory() => Write("Challenge", """
        {"Item":{
          "Weapon":{"w":{"Type":"Weapon","Id":0,"Index":0,"Rare":3,"UpgradeCount":0,
            "Primary":[{"Type":"BaseDamage","Value":5,"UpgradeCount":1}],
            "Secondary":[{"Type":"Power","Value":2,"UpgradeCount":1}]}},
          "Equipment":{"e":{"Type":"Helmet","Id":0,"Index":0,"Rare":0,"UpgradeCount":0,
            "Primary":[{"Type":"Hp","Value":5,"UpgradeCount":2}],"Secondary":[]}},
          "Tool":{"t":{"Type":"Tool","Id":0,"Index":0,"UpgradeCount":1},
            "u":{"Type":"Tool","Id":0,"Index":1,"UpgradeCount":0}},
          "Trait":{"r":{"Type":"Status","Id":0,"Index":0,"UpgradeCount":1},
            "s":{"Type":"Status","Id":1,"Index":1,"UpgradeCount":0}},
          "Material":{"Material5":{"Type":"Material","Id":5,"Index":0,"Amount":90}}}}
        """);

    /// <summary>
    /// Runs 54 times, for 3 maps, 3 difficulties and 6 characters.
    /// </summary>
    static void FillCharacter(JsonObject record, Dice dice)
    {
        record.Count("Select", dice.Int(2, 5)).Count("SurvivalTime", dice.Int(1200, 1800)).Count("MaxSurvivalTime", 600)
            .Count("LevelUp", 80).Count("MaxLevel", 40).Count("Distance", 4000).Sum("Exp", 12000).Sum("Heal", 0);

        // Ids 0 to 10, then unique ids 0 and 1, make 13 weapons.
        var weapons = Enumerable.Range(0, 11).Select(id => ItemType.Weapon.Key(id))
            .Concat(Enumerable.Range(0, 2).Select(id => ItemType.UniqueWeapon.Key(id)));
        foreach (var key in weapons)
        {
            var weapon = record.Branch("Weapons").Branch(key);
            weapon.Count("Select").Count("LevelUp", dice.Int(6, 16)).Count("UsingTime", dice.Int(400, 900));
            foreach (var kind in Enum.GetValues<EnemyType>())
            {
                // Drawn once and used twice, so that damage agrees with kills: 100 kills give 6000
                // damage.
                var kills = kind.IsBoss() ? dice.Int(0, 2) : dice.Int(20, 160);
                weapon.Branch("Monsters").Branch(kind.Id()).Count("Kill", kills).Sum("Damage", kills * 60);
            }
        }

        // Integer division turns a roll below 7 into no death, and a roll of 7 into one.
        foreach (var kind in Enum.GetValues<EnemyType>())
            record.Branch("Monsters").Branch(kind.Id()).Count("Dead", dice.Int(0, 8) / 7).Sum("BeDamaged", 40);
    }
}
