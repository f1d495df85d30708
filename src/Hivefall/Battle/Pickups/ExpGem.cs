/*
 * Carries a slain enemy's rank from the drop to the pickup, where it picks the experience that the
 * player gains.
 */
namespace Hivefall.Battle;

/// <summary>The experience that a slain enemy leaves.</summary>
public sealed class ExpGem : Pickup
{
    /// <summary>
    /// Indexed by rank, so a rank must lie within 0 to 4.
    /// </summary>
    static readonly int[] ExpByRank = [1, 5, 25, 50, 5000];

    int rare;

    public required SpriteRenderer sprite { get; init; }

    public void InitGem(int rank, Color color)
    {
        // A pooled gem may still hold the state of its last flight.
        Lie();
        rare = rank;
        sprite.Color = color;
    }

    public float GetExp() => ExpByRank[rare];

    public int GetRare() => rare;

    internal override void Collect() => PlayerCharacter.instance.GainExp(GetExp(), rare);
}
