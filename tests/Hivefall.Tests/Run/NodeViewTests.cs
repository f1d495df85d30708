/*
 * Checks what the map tells about a wave before it is entered: its time, its enemies and the
 * details of one enemy. The tests open a node, and OpenEnemy goes on to one of its enemy icons;
 * the texts are then read from the shared info panels. Where possible they are compared with the
 * node's own lists or with the enemy that really spawns.
 */
using System.Globalization;

namespace Hivefall.Tests.Run;

public sealed class NodeViewTests : IDisposable
{
    readonly TestGame game = TestGame.InChallenge();

    static WorldMapManager Map => WorldMapManager.instance;
    static IReadOnlyList<StatusPanel> Rows => Map.enemyInfoPanel.enemyBuffStatuses;
    /// <summary>
    /// A fresh list is taken at each call, because the icons change with the node that is open.
    /// </summary>
    static List<EnemyIconPanel> Icons => [.. Map.nodeInfoPanel.enemyIconLayout.All<EnemyIconPanel>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(NodeType.NormalWave, new EnemyRole[0])]
    [InlineData(NodeType.EliteWave, new[] { EnemyRole.Elite })]
    [InlineData(NodeType.BossWave, new[] { EnemyRole.Boss })]
    public void A_wave_shows_its_time_and_each_kind_that_it_sends(NodeType kind, EnemyRole[] special)
    {
        // Another wave is opened and closed first, so icons left over from it would spoil the
        // lists below.
        game.OpenNode(Map.stages[4].nodes[0]);
        game.Click("OnBGClick");
        var wave = (WaveNode)game.AddNextNode(kind);
        game.OpenNode(wave);

        Assert.True(game.Shows($"{wave.waveTime}s"));
        Assert.Equal(
            [EnemyRole.Normal, EnemyRole.Normal, EnemyRole.Normal, .. special], Icons.Select(icon => icon.enemyType));
        // The icons keep the order start, physical, massive, elite, boss, which is why an elite is
        // found at icon 3 in the tests below.
        Assert.Equal(
            wave.startEnemies.Concat(wave.physicalEnemies).Concat(wave.massiveEnemies)
                .Concat(wave.eliteEnemies).Concat(wave.bossEnemies),
            Icons.Select(icon => icon.GetCurrentEBIT().enemyType));
    }

    [Fact]
    public void An_enemy_s_preview_tells_the_hit_points_that_it_will_have()
    {
        // Seven upgrades put the hit points well above the base and off a whole number, so the
        // preview has an increase to show.
        for (var wave = 0; wave < 7; wave++) EnemyBuffManager.instance.UpgradeBaseBuff();
        var node = (WaveNode)Map.nextNodes[0];
        OpenEnemy(node, icon: 0);
        Assert.Equal(6, Rows.Count);
        // The row splits the value into a base and an increase. Integer parsing accepts a leading
        // plus sign, so the two texts can be summed as they are.
        var promised = new[] { Rows[0].current, Rows[0].next }
            .Sum(text => int.Parse(text.Value, CultureInfo.InvariantCulture));

        game.Click("OnEnemyInfoBGClick");
        game.Click("MoveButton");
        game.RunUntil(() => EnemyManager.instance.enemyCharacters.Count > 0);

        // Both texts are whole numbers, so the real value may lie up to 2 above their sum, but not
        // below it.
        Assert.InRange(EnemyManager.instance.enemyCharacters[0].currentHp, promised, promised + 2);
    }

    [Fact]
    public void An_elite_s_roll_is_outlined_at_once_but_its_size_is_told_only_from_next_door()
    {
        OpenEnemy(Map.stages[4].nodes[0], icon: 3);
        // From stage 0 the elite wave of stage 4 is too far off, so the last row shows that a roll
        // exists but hides its size.
        Assert.Equal(["", "", "", "", "", "", "", "+?"], Rows.Select(row => row.next.Value));
        Assert.Equal([0, 0, 0, 1], Icons.Select(icon => icon.iconImage.Effects.OutlineAlpha));

        // Three stages on, stage 4 is the next one and the same row gives the amount, +10.
        game.SkipStages(3);
        OpenEnemy(Map.nextNodes[0], icon: 3);
        Assert.Equal(("5", "0", "+10"), (Rows[0].current.Value, Rows[^1].current.Value, Rows[^1].next.Value));
        Assert.Equal(Rows[^1].BG.Color, Map.enemyInfoPanel.enemyImage.Effects.OutlineColor);
    }

    [Fact]
    public void An_elite_with_every_armour_and_resistance_still_fits_the_screen()
    {
        var wave = (WaveNode)Map.stages[4].nodes[0];
        var roll = new EnemyBuffInfoTemplate { enemyType = wave.eliteEnemies[0] };
        // Each damage type gets both an armour and a resistance row, which makes the longest
        // panel.
        foreach (var type in Enum.GetValues<DamageType>())
            roll.attributeArmor[type] = roll.attributeResistance[type] = 10;
        EnemyBuffManager.instance.UpgradeEliteEnemyBuff(roll);
        OpenEnemy(wave, icon: 3);

        var bounds = Box.Of(Map.enemyInfoPanel.Owner).Bounds;
        Assert.Equal(23, Rows.Count);
        // An intersection equals the box itself only when the box lies wholly inside the screen.
        Assert.Equal(bounds, bounds.Intersect(Screen.Bounds));
    }

    void OpenEnemy(NodeChild node, int icon)
    {
        game.OpenNode(node);
        game.Click("OpenEnemyInfo", icon);
        game.Run(0.4f);
    }
}
