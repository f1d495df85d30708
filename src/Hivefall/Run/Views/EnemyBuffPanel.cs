namespace Hivefall.Run;

/// <summary>The pop-up of an enemy kind: each of its stats now, and what entering the node adds.</summary>
public sealed class EnemyBuffPanel : EnemyPortrait
{
    /// <summary>Only for a node that can be entered now is the size of a change told.</summary>
    bool isNextNode;

    public required CanvasGroup enemyInfoCG { get; init; }
    public required Image enemyImage { get; init; }
    public required SceneObject statusTransform { get; init; }
    public required ITemplate<StatusPanel> enemyBuffStatusSample { get; init; }

    /// <summary>Told the number of rows before the pop-up is measured, so that the scene can make room.</summary>
    public Action<int>? Filled { get; init; }

    public EnemyType shownKind { get; private set; }

    public IReadOnlyList<StatusPanel> enemyBuffStatuses => enemyBuffStatusStack.Live;

    Pool<StatusPanel> enemyBuffStatusStack => field ??= new(() => enemyBuffStatusSample.Clone());

    public void InitEnemyBuffPanel(EnemyBuffInfoTemplate ebit, EnemyBuffInfoTemplate additionalEbit, bool isNextNode)
    {
        (shownKind, this.isNextNode) = (ebit.enemyType, isNextNode);
        enemyBuffStatusStack.PushAll();
        ShowEnemy(enemyImage, ebit, additionalEbit);

        // What the kind has already comes before what only this node brings.
        foreach (var isNew in (bool[])[false, true])
        {
            foreach (var (type, now, change) in Rows(ebit.buffs, additionalEbit.buffs, isNew))
                GenerateStatus(type, now, change);
            AddAttributes(Rows(ebit.attributeArmor, additionalEbit.attributeArmor, isNew), isArmor: true);
            AddAttributes(Rows(ebit.attributeResistance, additionalEbit.attributeResistance, isNew), isArmor: false);
        }

        Filled?.Invoke(enemyBuffStatuses.Count);
    }

    public void GenerateStatus(EnemyBuffType enemyBuff, float current, float next)
    {
        if (enemyBuff == EnemyBuffType.EliteSpawnChance && current <= 0 && next <= 0) return;

        var icon = ResourceManager.instance.GetEnemyBuffSprite(enemyBuff);
        PullStatusPanel().InitStatusPanel(
            icon, current, next, isFloat: enemyBuff == EnemyBuffType.Speed, isPrivate: !isNextNode);
    }

    public void GenerateStatus(DamageType enemyBuff, bool isArmor, float current, float next, Color color)
    {
        var icon = isArmor
            ? ResourceManager.instance.GetEnemyAttributeArmorSprite(enemyBuff)
            : ResourceManager.instance.GetEnemyAttributeResistanceSprite(enemyBuff);
        PullStatusPanel().InitStatusPanel(icon, current, next, isFloat: false, color, isPrivate: !isNextNode);
    }

    /// <summary>A row, shown below the others.</summary>
    public StatusPanel PullStatusPanel()
    {
        var row = enemyBuffStatusStack.PullActive();
        row.Owner.SetParent(statusTransform);
        return row;
    }

    public void PushStatusPanel(StatusPanel status) => enemyBuffStatusStack.Push(status);

    void AddAttributes(IEnumerable<(DamageType, float, float)> rows, bool isArmor)
    {
        foreach (var (type, now, change) in rows)
            GenerateStatus(type, isArmor, now, change, ObjectManager.instance.GetDamageColor(type));
    }

    static IEnumerable<(T Key, float Now, float Change)> Rows<T>(
        IReadOnlyDictionary<T, float> now, IReadOnlyDictionary<T, float> change, bool isNew) =>
        (isNew ? change.Keys.Except(now.Keys) : now.Keys)
        .Select(key => (key, now.GetValueOrDefault(key), change.GetValueOrDefault(key)));
}
