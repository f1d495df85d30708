/*
 * Condenses a battle's time, health, experience and positions into 16 hexadecimal digits of a
 * SHA-256 hash, so that two runs can be compared by one short string.
 */
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.Playtest.Bots;

/// <summary>A digest of where a battle stands, by which two runs are compared.</summary>
public static class StateHash
{
    public static string OfBattle()
    {
        var player = PlayerCharacter.instance;
        List<float> values = [BattleManager.instance.currentTime, StatusManager.instance.currentHp, player.currentExp];
        // Order counts: the same enemies listed differently give another digest.
        Component[] things = [.. EnemyManager.instance.enemyCharacters, .. ObjectManager.instance.expGemList, player];
        foreach (var thing in things) values.AddRange(thing.Position.X, thing.Position.Y);

        var text = string.Join(',', values.Select(value => value.Text()));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }
}
