/*
 * Fills the result screen in one pass from the run's ledger and from the managers that hold the
 * character's level, weapons, equipment and traits. InitResult writes the totals, then ShowWeapons
 * and ShowEquipment fill fixed rows and icons. Traits have no fixed slots: each one in use gets a
 * new clone.
 */
namespace Hivefall.Run;

/// <summary>Sums up a challenge run once the character has died.</summary>
public sealed class ResultPanel : Component
{
    public required Text stageText { get; init; }
    public required Text levelText { get; init; }
    public required Text totalDamageText { get; init; }
    public required Text totalKillText { get; init; }
    public required Text coinEarnedText { get; init; }
    public required Text coinUsedText { get; init; }
    public required IReadOnlyList<ResultWeapon> weaponList { get; init; }

    /// <summary>In slot order.</summary>
    public required IReadOnlyList<ResultIcon> equipmentsIcons { get; init; }

    public required ITemplate<ResultIcon> traitIconSample { get; init; }
    public required SceneObject traitLayout { get; init; }

    public void InitResult()
    {
        var ledger = StatisticsManager.instance.GetChallengeStat();
        var totals = ledger.WeaponTotals();

        stageText.Value = WorldMapManager.instance.currentStage.Text();
        levelText.Value = PlayerCharacter.instance.level.Text();
        // The cast follows the sum, so fractions add up first: 10.6 and 10.6 show as 21, not 20.
        totalDamageText.Value = ((long)totals.Values.Sum(weapon => weapon.Damage)).Text();
        totalKillText.Value = totals.Values.Sum(weapon => weapon.Kills).Text();
        coinEarnedText.Value = ledger.CoinsEarned.Text();
        coinUsedText.Value = ledger.CoinsUsed.Text();

        ShowWeapons(ledger.itemStatKeys.Where(ChallengeStat.IsWeaponKey), totals);
        ShowEquipment();
        foreach (var trait in TraitManager.instance.usingTraitsList)
            traitIconSample.Clone(traitLayout).InitResultIcon(trait.traitImage, Times(trait.currentLevel));
    }

    static string Times(int count) => "x" + count.Text();

    void ShowWeapons(IEnumerable<string> carriedKeys, IReadOnlyDictionary<string, WeaponStat> totals)
    {
        // Zip stops at the shorter list, so rows without a weapon stay hidden and weapons beyond
        // the last row are not shown.
        foreach (var row in weaponList) row.Owner.IsActive = false;
        foreach (var (row, key) in weaponList.Zip(carriedKeys))
        {
            row.Owner.IsActive = true;
            // First throws when nothing matches, so each key shown needs a weapon that is still
            // owned.
            row.InitResultWeapon(ItemManager.instance.OwnedWeapons.First(weapon => weapon.Key == key), totals[key]);
        }
    }

    void ShowEquipment()
    {
        foreach (var (icon, piece) in equipmentsIcons.Zip(ItemManager.instance.usingEquipments))
        {
            // A null piece is an empty slot: its icon is hidden, and the later pieces keep their
            // own icons.
            icon.Owner.IsActive = piece is not null;
            if (piece is not null) icon.InitResultIcon(piece.itemImage, Times(piece.GetTotalUpgCount()));
        }
    }
}
