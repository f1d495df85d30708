namespace Hivefall.Battle;

/// <summary>One slot of the head-up display, for a weapon with its level or for a piece of equipment.</summary>
public sealed class ItemIcon : Component
{
    public required Image itemImage { get; init; }
    public required Text itemLevel { get; init; }

    public ItemChild? item { get; private set; }

    public void AddNewItem(ItemChild item)
    {
        this.item = item;
        itemImage.Sprite = item.itemImage;
        itemLevel.Value = item is Weapon ? "0" : "";
    }

    public void LevelUpItem()
    {
        if (item is Weapon weapon) itemLevel.Value = weapon.maxLevel ? "max" : weapon.level.Text();
    }

    public void RemoveItem()
    {
        item = null;
        itemImage.Sprite = ResourceManager.instance.errorSprite;
        itemLevel.Value = "";
    }
}
