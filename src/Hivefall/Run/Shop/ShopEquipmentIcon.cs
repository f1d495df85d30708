namespace Hivefall.Run;

/// <summary>One equipment slot in the shop. A click shows the piece that is in it.</summary>
public sealed class ShopEquipmentIcon : Component
{
    public required Image itemImage { get; init; }

    public ItemChild? item { get; private set; }

    public void AddNewItem(ItemChild ic) => (item, itemImage.Sprite) = (ic, ic.itemImage);

    public void RemoveItem() => (item, itemImage.Sprite) = (null, ResourceManager.instance.errorSprite);

    public void SelectItemIcon() => ShopManager.instance.OpenEquipmentInfo(this);
}
