/*
 * Opens two pop-ups, one leading to the other. OpenNodeInfoPanel remembers the clicked node, shows
 * it and, for a wave, lays out an icon for each enemy kind with its present stats and the change
 * the node brings. A click on such an icon comes back through OpenEnemyInfo, which passes the
 * icon's two sheets to the enemy panel. The icons are borrowed from EnemyBuffManager and tracked
 * in enemyIcons until the next wave is shown.
 */
namespace Hivefall.Run;

// The pop-ups that tell what a node holds and how strong its enemies are.
public sealed partial class WorldMapManager
{
    readonly List<EnemyIconPanel> enemyIcons = [];

    public required NodeInfoPanel nodeInfoPanel { get; init; }

    /// <summary>Covers the screen behind the node's pop-up, and holds it.</summary>
    public required SceneObject nodeInfoBG { get; init; }

    public required EnemyBuffPanel enemyInfoPanel { get; init; }

    /// <summary>Covers the screen behind the enemy's pop-up, and holds it.</summary>
    public required SceneObject enemyInfoBG { get; init; }

    /// <summary>The change from one buffed sheet to the next, with an elite node's roll on top.</summary>
    public static EnemyBuffInfoTemplate CalculateNextBuff(
        EnemyBuffInfoTemplate currentEBIT, EnemyBuffInfoTemplate nextEBIT, EnemyBuffInfoTemplate eliteBuff)
    {
        var change = new EnemyBuffInfoTemplate();
        // Only types on the next sheet get an entry here. Unlike the attributes below, the elite
        // roll adds to these types but brings no new ones.
        change.buffs.AddEach(nextEBIT.buffs.Keys.Select(Change(sheet => sheet.buffs)));
        change.attributeArmor.AddEach(AttributeChanges(sheet => sheet.attributeArmor));
        change.attributeResistance.AddEach(AttributeChanges(sheet => sheet.attributeResistance));
        return change;

        // The elite roll can bring a damage type that the next sheet lacks, so the keys of both
        // are joined.
        IEnumerable<KeyValuePair<DamageType, float>> AttributeChanges(
            Func<EnemyBuffInfoTemplate, IReadOnlyDictionary<DamageType, float>> of) =>
            of(nextEBIT).Keys.Union(of(eliteBuff).Keys).Select(Change(of));

        // A missing entry counts as 0. With 10 now, 15 next and an elite roll of 3, the change is
        // 15 - 10 + 3 = 8; a type found only in the roll, at 20, gives 20.
        Func<T, KeyValuePair<T, float>> Change<T>(Func<EnemyBuffInfoTemplate, IReadOnlyDictionary<T, float>> of) =>
            key => new(key, of(nextEBIT).GetValueOrDefault(key) - of(currentEBIT).GetValueOrDefault(key)
                + of(eliteBuff).GetValueOrDefault(key));
    }

    public void OpenNodeInfoPanel(NodeChild node)
    {
        // The stage will end through the selected node, so it must stay the one entered.
        if (hasMoved) return;

        // OpenEnemyInfo reads this later, so it must be set before an enemy icon can be clicked.
        selectedNode = node;
        // An enemy pop-up still open belongs to the node shown before.
        OnEnemyInfoBGClick();
        nodeInfoBG.IsActive = true;
        nodeInfoPanel.Show(node, canEnter: nextNodes.Contains(node));
        // For other nodes the icons of the last wave stay borrowed until another wave is opened.
        if (node is WaveNode wave) ShowEnemies(wave);
        _ = PopupNodePanel(node.Position);
    }

    public void AssignEnemyIcon(EnemyBuffInfoTemplate currentEBIT, EnemyBuffInfoTemplate nextEBIT, EnemyRole type)
    {
        var icon = EnemyBuffManager.instance.PullEnemyIcon();
        icon.Owner.SetParent(nodeInfoPanel.enemyIconLayout);
        icon.InitEnemyIcon(currentEBIT, nextEBIT, type);
        enemyIcons.Add(icon);
    }

    public void OpenEnemyInfo(EnemyIconPanel enemyIcon)
    {
        // Without a selected node this is false, and the sizes of the changes stay untold.
        var isNextNode = selectedNode is not null && nextNodes.Contains(selectedNode);
        enemyInfoPanel.InitEnemyBuffPanel(enemyIcon.GetCurrentEBIT(), enemyIcon.GetNextEBIT(), isNextNode);
        enemyInfoBG.IsActive = true;
        _ = PopupEnemyInfoPanel(enemyIcon.Position);
    }

    public GameTask PopupNodePanel(Vector2 pos) => PopUp.Open(nodeInfoPanel.nodeInfoCG, pos, centered: true);

    public GameTask PopupEnemyInfoPanel(Vector2 pos) => PopUp.Open(enemyInfoPanel.enemyInfoCG, pos, centered: false);

    public void OnBGClick() => nodeInfoBG.IsActive = false;

    public void OnEnemyInfoBGClick() => enemyInfoBG.IsActive = false;

    void ShowEnemies(WaveNode wave)
    {
        var buffs = EnemyBuffManager.instance;
        // The old icons go back before new ones are pulled, and the list is cleared so that none
        // is returned twice.
        for (var i = enemyIcons.Count - 1; i >= 0; i--) buffs.PushEnemyIcon(enemyIcons[i]);
        enemyIcons.Clear();

        // The three lists are joined without removing duplicates, so a kind found in two of them
        // gets two icons.
        Show([.. wave.startEnemies, .. wave.physicalEnemies, .. wave.massiveEnemies], EnemyRole.Normal);
        Show(wave.eliteEnemies, EnemyRole.Elite);
        Show(wave.bossEnemies, EnemyRole.Boss);

        void Show(List<EnemyType> kinds, EnemyRole role)
        {
            var isElite = role == EnemyRole.Elite;
            foreach (var kind in kinds)
            {
                // Only elites have a roll of their own from the wave; the other roles pass an
                // empty sheet.
                var (current, change) = buffs.Preview(kind, isElite, isElite ? wave.GetEnemyBuff(kind) : new());
                AssignEnemyIcon(current, change, role);
            }
        }
    }
}
