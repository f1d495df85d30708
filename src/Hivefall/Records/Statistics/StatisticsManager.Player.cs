/*
 * Records what befalls the player in the current battle. The battle's events count only while
 * IsRecording holds, which is false in a challenge run and after EndGame. Changed comes after the
 * counters, so that quests are checked against the new values. Coins and upgrade charges go to the
 * upgrade document instead and start no quest check. InitStats must run first, since the records
 * are found through the battle keys it sets.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Records;

// What happens to the player.
public sealed partial class StatisticsManager
{
    /// <summary>The attacker id of the rocket that ends a cleared battle.</summary>
    public const string RocketId = "99";

    /// <summary>Since the battle scene was entered.</summary>
    public int CoinsFound { get; private set; }

    /// <summary>One more unit walked.</summary>
    public void Distance()
    {
        if (!IsRecording) return;

        CharacterRecord.Count("Distance");
        Changed(StatsCondition.Distance);
    }

    public void Exp(double exp, int rare)
    {
        // The ledger comes before the check because IsRecording is false whenever there is a
        // ledger.
        challengeStatistics?.EXP(exp, rare);
        if (!IsRecording) return;

        CharacterRecord.Sum("Exp", exp);
        Changed(StatsCondition.Exp);
    }

    public void LevelUp()
    {
        if (!IsRecording) return;

        // InitStats starts the level at 1, so the first call offers 2 to MaxLevel. A higher level
        // from an earlier battle stays, while LevelUp still grows.
        CharacterRecord.Count("LevelUp").Best("MaxLevel", ++currentLevel);
        Changed(StatsCondition.LevelUp_Character);
    }

    /// <summary>One more second survived, which makes <paramref name="time"/> in this battle.</summary>
    public void SurvivalTime(int time)
    {
        if (!IsRecording) return;

        CharacterRecord.Count("SurvivalTime").Best("MaxSurvivalTime", time);
        Changed(StatsCondition.SurvivalTime);
    }

    public void BeDamaged(string monsterId, double damage)
    {
        if (!IsRecording || monsterId == RocketId) return;

        // Adding 0 creates the Dead counter, so an attacker's record has both counters whichever
        // event comes first; Dead does the same for BeDamaged.
        AttackerRecord(monsterId).Count("Dead", 0).Sum("BeDamaged", damage);
        Changed(StatsCondition.BeDamaged);
    }

    public void Dead(string monsterId)
    {
        if (!IsRecording) return;

        AttackerRecord(monsterId).Count("Dead").Sum("BeDamaged", 0);
        Changed(StatsCondition.Dead);
    }

    public void ClearGame()
    {
        if (!IsRecording) return;

        DifficultyRecord.Count("ClearCount");
        // A clear without upgrades raises both counters: three clears, one of them without, give 3
        // and 1.
        if (StatusManager.instance.upgradeCount == 0) DifficultyRecord.Count("NoUpClearCount");
        Changed(StatsCondition.ClearCount);
    }

    public void EarnCoin(int amount)
    {
        // CoinsFound grows in both kinds of battle, but the coins are booked in one place only,
        // the ledger or the upgrade document.
        CoinsFound += amount;
        if (challengeStatistics is { } ledger) ledger.EarnCoin(amount);
        else CharacterIn(upgrade).Count("Coin", amount);
    }

    /// <summary>Charges the coins of one upgrade row.</summary>
    public void UseUpgrade(StatusType statusType, int value)
    {
        if (!isChallengeMode) CharacterIn(upgrade).Count(statusType.ToString(), value);
    }

    JsonObject AttackerRecord(string monsterId) => CharacterRecord.Branch("Monsters").Branch(monsterId);
}
