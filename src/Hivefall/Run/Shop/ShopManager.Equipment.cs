/*
 * Keeps one icon per equipment slot in step with the worn pieces and leads a sale from click to
 * payment. A click on a filled icon opens the shared info panel; its sell button comes back here
 * to open the confirmation, whose button then runs the sale.
 */
namespace Hivefall.Run;

// Looking at the worn pieces, and selling them.
public sealed partial class ShopManager
{
    /// <summary>The share of the coins spent on a piece that its sale returns.</summary>
    public const float baseSellDiscount = 0.5f;

    /// <summary>In slot order.</summary>
    public required IReadOnlyList<ShopEquipmentIcon> equipmentIcons { get; init; }

    public required SceneObject EquipmentInfoBG { get; init; }
    public required ShopEquipmentPanel EquipmentInfoPanel { get; init; }
    public required SceneObject sellConfirmBG { get; init; }
    public required Button sellConfirmButton { get; init; }

    public void AddNewEquipment(ItemChild equipment)
    {
        // A filled slot is left as it is, and a type without a slot has no icon.
        if (IconFor(equipment) is { item: null } icon) icon.AddNewItem(equipment);
    }

    public void RemoveEquipment(ItemChild equipment)
    {
        // The slot may hold another piece of the same type, which must stay.
        if (IconFor(equipment) is { } icon && icon.item == equipment) icon.RemoveItem();
    }

    public void OpenEquipmentInfo(ShopEquipmentIcon icon)
    {
        if (icon.item is not Equipment piece) return;

        // An open confirmation would sell whatever the shared panel holds, so it is closed before
        // the panel gets another piece.
        CancelSell();
        EquipmentInfoPanel.InitPanel(piece);
        EquipmentInfoBG.IsActive = true;
        _ = PopupEquipmentInfoPanel(icon.Position);
    }

    public GameTask PopupEquipmentInfoPanel(Vector2 pos) => PopUp.Open(EquipmentInfoPanel.canvasGroup, pos);

    public void OnBGClick() => EquipmentInfoBG.IsActive = false;

    /// <summary>Asks whether to sell.</summary>
    public void SellButton(Action itemSellFunc)
    {
        sellConfirmBG.IsActive = true;
        // The button serves every sale, so the former listeners must go or one click would run
        // them too.
        sellConfirmButton.RemoveListeners();
        sellConfirmButton.AddListener(itemSellFunc);
        sellConfirmButton.AddListener(OnBGClick);
        sellConfirmButton.AddListener(rewardStatusList.ShowSummary);
    }

    public void CancelSell() => sellConfirmBG.IsActive = false;

    ShopEquipmentIcon? IconFor(ItemChild equipment) =>
        equipment.itemType.Slot() is { } slot ? equipmentIcons[slot] : null;
}
