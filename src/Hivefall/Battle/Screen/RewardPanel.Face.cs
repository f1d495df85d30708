/*
 * Fills an offer card. Both InitReward overloads set additionalStatuses and show the status rows
 * first, then InitRewardPublic sets item, price and colours and calls CheckItemType for the texts.
 * That order matters, because WeaponTexts reads additionalStatuses to decide whether the next
 * level's gains need words. Weapon texts come from local tables, with the wording of each gain
 * chosen by GainText.
 */
namespace Hivefall.Battle;

// What the card shows: picture, colour, price, status rows and texts.
public sealed partial class RewardPanel
{
    static readonly Color NewWeaponColor = new(0, 1, 0);

    public required Image panelImage { get; init; }
    public required Image panelBGImage { get; init; }
    public required Image itemBG { get; init; }
    public required Image itemImage { get; init; }
    public required Image itemFrame { get; init; }
    public required Text nameText { get; init; }
    public required Text levelText { get; init; }
    public required Text descriptionText { get; init; }
    public required SceneObject statusPanel { get; init; }
    public required SceneObject statusLayout { get; init; }

    public StatusRows statusList => field ??= new StatusRows(statusLayout);

    public Color itemUniqueColor
    {
        get => itemFrame.Color;
        set => Rarity.Paint(value, itemBG, itemFrame, panelImage, panelBGImage);
    }

    /// <summary>Offers an item itself.</summary>
    public void InitReward(ItemChild item, int cost)
    {
        // Clears the gains of an earlier upgrade offer; otherwise IsUpgrade would stay true and
        // the item would be taken as an upgrade.
        additionalStatuses = [];
        var sockets = item is Equipment piece and not Weapon ? piece.Sockets : [];
        ShowRows(sockets.Select(socket => (socket.type, 0f, socket.value)));
        InitRewardPublic(item, cost);
    }

    /// <summary>Offers an upgrade of an owned item.</summary>
    public void InitReward(ItemChild item, int cost, IReadOnlyList<ItemShopPanelStatus> additionalStatuses)
    {
        this.additionalStatuses = additionalStatuses;
        ShowRows(additionalStatuses.Select(status => (status.type, status.itemSocket?.value ?? 0, status.value)));
        InitRewardPublic(item, cost);
    }

    void ShowRows(IEnumerable<(StatusType Type, float Current, float Next)> statuses)
    {
        statusList.Show(statuses);
        statusPanel.IsActive = statusList.Shown.Count > 0;
    }

    void InitRewardPublic(ItemChild item, int cost)
    {
        this.item = item;
        // A price of -5 is stored and shown as 0, and the card is marked free.
        this.cost = Math.Max(0, cost);
        itemImage.Sprite = item.itemImage;
        soldOutPanel.IsActive = false;
        freePanel.IsActive = cost <= 0;
        costPanel.IsActive = cost > 0;
        costText.Value = this.cost.Text();

        // The first matching arm wins: a unique weapon is gold, other equipment takes its rarity's
        // colour, and ordinary weapons and food stay white.
        itemUniqueColor = item switch
        {
            { itemType: ItemType.UniqueWeapon } => Rarity.Gold,
            Equipment piece and not Weapon => Rarity.ColorOf(piece.itemRare),
            _ => Color.White,
        };
        CheckItemType(item);
    }

    /// <summary>Writes the card's texts. Those of a piece of equipment are left to the scene.</summary>
    public void CheckItemType(ItemChild item)
    {
        // Set before the texts, because WeaponTexts colours the label for a new weapon, and an
        // earlier offer's colour must not remain.
        levelText.Color = Color.White;
        var consumables = ResourceManager.instance.consumeLocal;
        (nameText.Value, levelText.Value, descriptionText.Value) = item switch
        {
            Weapon weapon => WeaponTexts(weapon),
            Food food => (consumables[food.Key + "_Name"], "", consumables.Format(food.Key + "_Description", food.hp)),
            Equipment => (nameText.Value, levelText.Value, ""),
            _ => (item.id.Text(), "", ""),
        };
    }

    (string Name, string Level, string Description) WeaponTexts(Weapon weapon)
    {
        var table = ResourceManager.instance.weaponLocal;
        try
        {
            var name = table[weapon.Key + "_Name"];
            // A weapon with a level shows it and, unless the rows already list the gains, what the
            // next level brings; level 0 gets the texts of a new weapon.
            if (weapon.level > 0)
            {
                var gains = additionalStatuses.Count > 0 ? "" : NextLevel(weapon);
                return (name, $"{table["Level"]} : {weapon.level.Text()}", gains);
            }

            levelText.Color = weapon.itemType == ItemType.UniqueWeapon ? Rarity.Gold : NewWeaponColor;
            return (name, table["New" + weapon.itemType], table[weapon.Key + "_Description"]);
        }
        catch (Exception error) when (error is KeyNotFoundException or ArgumentOutOfRangeException or FormatException)
        {
            // A missing key or level, or a bad format, costs the card its texts but does not stop
            // the offer.
            Log.Error(error);
            return (LocalTable.Error, LocalTable.Error, LocalTable.Error);
        }
    }

    /// <summary>
    /// The present level is itself the index of the next step, as the list counts from 0: a weapon
    /// at level 2 reads the third entry.
    /// </summary>
    static string NextLevel(Weapon weapon) =>
        string.Concat(weapon.itemData.levelLimit[weapon.level].statusList.Select(gain => GainText(weapon, gain) + " "));

    // A status means something else to each weapon, which may therefore have its own words for it.
    static string GainText(Weapon weapon, ItemStatus gain)
    {
        var table = ResourceManager.instance.statusLocal;
        // For Range, the key Status_Range_ plus the weapon's own key is tried first, then
        // Status_Range.
        var (common, own) = ($"Status_{gain.type}", $"Status_{gain.type}_{weapon.Key}");
        return table.Format(table.Find(own) is null ? common : own, gain.value);
    }
}
