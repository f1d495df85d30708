/*
 * Builds the hidden upgrade page: a title bar with the coins, a grid with one card for each
 * authored upgrade, and a bottom row with the chosen character, the map and the deploy button.
 * Each card belongs to an UpgradeElement, and all of these go to the UpgradeManager as well as
 * into the grid. The buttons change levels through the element, while a Follower on the remaining
 * coins decides which of them can be pressed.
 */
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The last stop before a campaign battle, where coins buy statuses for it.</summary>
static class UpgradePage
{
    const int Columns = 3;
    const float ReminderHeight = 84;

    public static SceneObject Build(out UpgradeManager manager)
    {
        // Collected into an array at once because the manager and the grid both use it. A lazy
        // query would run Row twice and leave the manager with cards that are not on the page.
        UpgradeElement[] rows = [.. MenuData.Authored.Upgrades.Select(Row)];
        manager = new UpgradeManager { elements = rows, coinText = Theme.Label().Tinted(Theme.Gold) };
        return Theme.Page("Upgrades", "Pictures/MenuBackdrop",
            Theme.TitleBar("Menu_Upgrades",
                Theme.BackButton(() => MainMenu.instance.UpgradePrevButton()),
                Theme.Counter("Icons/Common/Coin", manager.coinText)),
            Theme.Grid(Columns, rows),
            Theme.Row(
                Choices.Character(ReminderHeight).Wide(340),
                Choices.Map(ReminderHeight, withDifficulty: true).Wide(400),
                Theme.Paragraph("Menu_UpgradesText").Aligned(Align.Center, Align.Center).Growing(),
                Theme.PrimaryButton("Menu_Deploy", () => MainMenu.instance.FinalStartButton(false))
                    .Prominent().Wide(400))
                .Growing().Entering(5)).Hidden();
    }

    /// <summary>
    /// The entering step is the card's row plus its column, so cards come in along diagonals: with
    /// three columns, place 4 is row 1, column 1 and enters at step 2, together with places 2 and
    /// 6.
    /// </summary>
    static UpgradeElement Row(MenuData.Upgrade upgrade, int place)
    {
        // One light for each level. The UpgradeLevel goes on the light's parent and holds the
        // light as levelOnPanel, so the pip's frame is not the part that is switched.
        var pips = Theme.Pips(upgrade.Levels, out var lights);
        var row = new UpgradeElement
        {
            collectionType = CollectionType.Upgrade,
            id = (int)upgrade.Status,
            statusType = upgrade.Status,
            upgradeImage = Theme.Icon("Icons/Status/" + upgrade.Status, 80),
            upgradeLevels = [.. lights.Select(light => light.Parent!.Add(new UpgradeLevel { levelOnPanel = light }))],
            lockPanel = Locks.Cover(
                Locks.MissionFor(CollectionType.Upgrade, (int)upgrade.Status).InSize(Theme.CaptionSize),
                Anchor.Fill, new(332, 12, 12, 12)).Owner,
        };

        // The buttons capture the element, which therefore has to exist before them.
        var less = Theme.IconButton("Icons/Common/Minus", () => row.ChangeLevelButton(false));
        var more = Theme.IconButton("Icons/Common/Plus", () => row.ChangeLevelButton(true));
        var words = Theme.Column(Theme.Label("StatusName_" + upgrade.Status), Effect(upgrade), pips);
        return Theme.Card(
            Theme.Row(
                row.upgradeImage,
                words.Spaced(Theme.SmallGap).Growing(),
                Theme.Row(less, more).Spaced(Theme.SmallGap)).Growing(),
            row.lockPanel)
            .Tall(172).Entering(place / Columns + place % Columns)
            .Having(Follower.Of(() => UpgradeManager.instance.GetRemainCoin(), coins =>
            {
                // Taking back needs at least one lit pip. Buying needs a free pip and the price:
                // at 3 of 5 pips and a cost of 100, 99 coins leave only the minus usable.
                less.Interactable = row.LitPips > 0;
                more.Interactable = row.LitPips < upgrade.Levels && coins >= row.upgradeCost;
            }))
            .Owner.Add(row);
    }

    // The figure is the battle's own, so that the two cannot drift apart.
    static Text Effect(MenuData.Upgrade upgrade)
    {
        // The step and the unit's key are read once, but the sentence is put together again for
        // each language. A step of 5 whose unit reads "%" replaces {0} with "5%"; a status without
        // a unit shows the bare number.
        var text = Theme.Caption();
        var step = StatusManager.UpgradeStep(upgrade.Status).Text();
        var unit = StatusUnits.KeyOf(upgrade.Status);
        return text.Having(Follower.Of(() => OptionManager.currentLanguage,
            _ => text.Value = Words.Get("Upgrade_Step")
                .Replace("{0}", step + (unit is null ? "" : Words.Get(unit)), StringComparison.Ordinal)));
    }
}
