/*
 * Draws many random values and compares how often each comes up with its expected share, within a
 * tolerance for chance.
 */
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Items;

public sealed class ItemRollTests : EngineTest
{
    const int Rolls = 20_000;

    [Fact]
    public void Rarities_come_by_their_weights()
    {
        var counts = Enumerable.Range(0, Rolls).CountBy(_ => ItemManager.GetRandomItemRare()).ToDictionary();

        // The tolerance is four times the square root of the expected count. For the rarest share
        // that is 100 draws, give or take 40.
        foreach (var (rare, share) in ((double[])[0.8, 0.15, 0.045, 0.005]).Index())
            Assert.Equal(share * Rolls, counts[rare], tolerance: 4 * Math.Sqrt(share * Rolls));
    }

    [Theory]
    [InlineData(0, 0.956)]
    [InlineData(3, 0.129)]
    public void A_rarer_piece_rolls_its_lowest_value_less_often(int rare, double share)
    {
        var rule = new ItemRandomStatus(StatusType.Hp, min: 5, chance: 1);

        var values = Enumerable.Range(0, Rolls).Select(_ => rule.GetRandomValue(rare)).ToList();

        Assert.Equal(5, values.Min());
        Assert.Equal(share, values.Count(value => value == 5) / (double)Rolls, 0.01);
    }

    /// <summary>
    /// A Rayleigh draw takes the logarithm of one minus the roll, which has no finite value at a
    /// roll of exactly 1, so that end needs its own check.
    /// </summary>
    [Fact]
    public void The_highest_roll_is_finite() => Assert.InRange(Rayleigh.At(scale: 1, roll: 1), 4, 6);
}
