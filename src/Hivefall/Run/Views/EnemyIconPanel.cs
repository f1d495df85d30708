namespace Hivefall.Run;

/// <summary>One enemy kind of a wave in the node's pop-up, framed in the colour of its role.</summary>
public sealed class EnemyIconPanel : EnemyPortrait
{
    static readonly Color[] typeColors =
        [Color.FromBytes(200, 200, 200), Color.FromBytes(255, 140, 45), Color.FromBytes(255, 0, 0)];

    EnemyBuffInfoTemplate currentEbit = new();
    EnemyBuffInfoTemplate nextEbit = new();

    public required Image iconBG { get; init; }
    public required Image iconImage { get; init; }

    public EnemyRole enemyType { get; private set; }

    public void InitEnemyIcon(EnemyBuffInfoTemplate currentEbit, EnemyBuffInfoTemplate nextEbit, EnemyRole type)
    {
        (this.currentEbit, this.nextEbit, enemyType) = (currentEbit, nextEbit, type);
        iconBG.Color = typeColors[(int)type];
        ShowEnemy(iconImage, currentEbit, nextEbit);
    }

    public void OpenEnemyInfo() => WorldMapManager.instance.OpenEnemyInfo(this);

    /// <summary>The kind's stats now.</summary>
    public EnemyBuffInfoTemplate GetCurrentEBIT() => currentEbit;

    /// <summary>What entering the node adds to them.</summary>
    public EnemyBuffInfoTemplate GetNextEBIT() => nextEbit;
}
