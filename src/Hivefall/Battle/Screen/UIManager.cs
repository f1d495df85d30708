/*
 * Shows the battle's state on the screen. OnFrame polls the Escape key and the battle clock, while
 * the bars and item icons change when other code calls in with new values. Icon calls share one
 * path: IconsFor picks the icons for an item's type, then FreeIconFor finds an empty one or IconOf
 * the one that holds the item.
 */
namespace Hivefall.Battle;

/// <summary>The battle's screen: the head-up display, and the one switch that pauses and resumes the battle.</summary>
public sealed partial class UIManager : Manager<UIManager>, IFrameStep
{
    /// <summary>
    /// No real time matches -1, so the first frame writes the clock even at 0 seconds.
    /// </summary>
    int shownSeconds = -1;

    public required Slider expSlider { get; init; }
    public required Text levelText { get; init; }
    public required Text timeText { get; init; }
    public required SceneObject hpBarBG { get; init; }
    public required Image hpBar { get; init; }
    public required SceneObject mpBarBG { get; init; }
    public required Image mpBar { get; init; }
    public required IReadOnlyList<ItemIcon> weaponIcons { get; init; }
    public required ItemIcon uniqueWeaponIcon { get; init; }
    public required IReadOnlyList<ItemIcon> equipmentIcons { get; init; }

    public void InitUI(bool isChallenge) => restartButton.IsActive = !isChallenge;

    public void OnFrame()
    {
        if (isRestartAfterAds) _ = Restart();
        if (Keyboard.WasPressed(Key.Escape)) ESCButton();

        var seconds = (int)BattleManager.instance.currentTime;
        // The text is rebuilt when the whole second changes, not on each frame.
        if (seconds != shownSeconds) timeText.Value = (shownSeconds = seconds).ClockText();
    }

    public void HPBar(float hpRate)
    {
        hpBar.FillAmount = hpRate;
        if (hpRate <= 0) hpBarBG.IsActive = mpBarBG.IsActive = false;
    }

    public void TurnOnMP() => mpBarBG.IsActive = true;

    public void MPBar(float mpRate) => mpBar.FillAmount = mpRate;

    public void GainExp(float currentExp, float nextExp) => expSlider.Value = currentExp / nextExp;

    public void AddNewWeapon(WeaponChild weapon) => FreeIconFor(weapon)?.AddNewItem(weapon);

    public void AddNewEquipment(EquipmentChild piece) => FreeIconFor(piece)?.AddNewItem(piece);

    public void WeaponLevelUp(WeaponChild weapon) => IconOf(weapon)?.LevelUpItem();

    public void RemoveEquipment(ItemChild? item)
    {
        if (item is not null) IconOf(item)?.RemoveItem();
    }

    protected override void OnDestroy()
    {
        // Stops a deal still waiting between cards from going on with a destroyed screen.
        deal.Cancel();

        // Not at the click that leaves: the rest of that frame can still pause, and would freeze the next scene.
        Clock.TimeScale = 1;
    }

    /// <summary>
    /// Null when the icons for the type are all taken or it has none; the callers then do nothing.
    /// The unique weapon has a single icon, so a second one finds no place until the first is
    /// removed.
    /// </summary>
    ItemIcon? FreeIconFor(ItemChild item) => IconsFor(item.itemType).FirstOrDefault(icon => icon.item is null);

    ItemIcon? IconOf(ItemChild item) => IconsFor(item.itemType).FirstOrDefault(icon => icon.item == item);

    IReadOnlyList<ItemIcon> IconsFor(ItemType type) => type switch
    {
        ItemType.Weapon => weaponIcons,
        ItemType.UniqueWeapon => [uniqueWeaponIcon],
        _ => type.Slot() is { } slot ? [equipmentIcons[slot]] : [],
    };
}
