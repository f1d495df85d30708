/*
 * Records what each weapon does under the battle's character, with a nested record for each enemy
 * it hits. Where a challenge ledger follows an event too, it is told first, because IsRecording
 * then ends the method. Changed comes after the counters, so quests see the new values. Kill also
 * raises the lifetime total that InitStats loaded and passes it on for the medals.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Records;

// What the player's weapons do.
public sealed partial class StatisticsManager
{
    /// <summary>The weapon id of the blast that ends a cleared battle.</summary>
    public const int BlastId = 99;

    /// <summary>A weapon's first take with this map, difficulty and character is a selection, not a level.</summary>
    public void LevelUpWeapon(int weaponId, ItemType itemType)
    {
        challengeStatistics?.AddWeapon(weaponId, itemType);
        if (!IsRecording || itemType is ItemType.Util or ItemType.Consume) return;

        // The lookup must not create the record, or a first take could not be told from a level,
        // so WeaponRecord is not used here. Records outlast the battle: taking the same weapon in
        // a later one counts as a level.
        if (CharacterRecord["Weapons"].At(RecordTree.WeaponKey(weaponId, itemType)) is not JsonObject weapon)
        {
            AddWeapon(weaponId, itemType);
            return;
        }

        weapon.Count("LevelUp");
        Changed(StatsCondition.LevelUp_Weapon);
    }

    public void AddWeapon(int weaponId, ItemType itemType)
    {
        if (!IsRecording || itemType is ItemType.Util or ItemType.Consume) return;

        // LifetimeSummary throws on a weapon record without Select or Monsters, so both must exist
        // from the start.
        WeaponRecord(weaponId, itemType).Count("Select").Count("LevelUp", 0).Count("UsingTime", 0).Branch("Monsters");
        Changed(StatsCondition.Select_Weapon);
    }

    /// <summary>One more second of owning a weapon.</summary>
    public void UsingTime(int weaponId, ItemType itemType)
    {
        challengeStatistics?.UsingTime(weaponId, itemType);
        if (!IsRecording) return;

        WeaponRecord(weaponId, itemType).Count("UsingTime");
        Changed(StatsCondition.UsingTime);
    }

    public void Damage(int weaponId, ItemType itemType, string monsterId, double damage)
    {
        challengeStatistics?.Damage(weaponId, itemType, monsterId, damage);
        if (!IsRecording || weaponId == BlastId) return;

        // LifetimeSummary needs both counters in an enemy's record, so a hit that does not kill
        // still writes Kill as 0.
        VictimRecord(weaponId, itemType, monsterId).Count("Kill", 0).Sum("Damage", damage);
        Changed(StatsCondition.Damage);
    }

    public void Kill(int weaponId, ItemType itemType, string monsterId)
    {
        challengeStatistics?.Kill(weaponId, itemType, monsterId);
        if (!IsRecording || weaponId == BlastId) return;

        VictimRecord(weaponId, itemType, monsterId).Count("Kill").Sum("Damage", 0);
        Changed(StatsCondition.Kill);

        // The 1L makes the sum a long, so a total at int.MaxValue stays there instead of
        // overflowing.
        var kills = monsterKills[monsterId] = int.CreateSaturating(monsterKills.GetValueOrDefault(monsterId) + 1L);
        // Medal steps match by equality, so the total must rise by one at a time. For an enemy
        // that is no boss, kill 100 finds step 1 and kill 101 finds none.
        QuestManager.instance.CheckKillMedalComplete(kills, monsterId);
    }

    /// <summary>
    /// Item types other than UniqueWeapon share the Weapon key for the same id.
    /// </summary>
    JsonObject WeaponRecord(int weaponId, ItemType itemType) =>
        CharacterRecord.Branch("Weapons").Branch(RecordTree.WeaponKey(weaponId, itemType));

    JsonObject VictimRecord(int weaponId, ItemType itemType, string monsterId) =>
        WeaponRecord(weaponId, itemType).Branch("Monsters").Branch(monsterId);
}
