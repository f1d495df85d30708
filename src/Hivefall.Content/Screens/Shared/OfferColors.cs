using Hivefall.Content.Art;
using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Content.Screens;

/// <summary>Lights a reward card from within, in a colour that goes with its item. The rules paint the frame.</summary>
static class OfferColors
{
    public static Component For(RewardPanel card, Func<ItemChild?, Color> colorOf)
    {
        var aura = card.Owner.Get<ThemeCard>()!.Aura();
        return Follower.Of(() => card.item, item => aura.Color = colorOf(item));
    }

    public static Color ByWeapon(ItemChild? item) =>
        WeaponTemplates.Sheets.FirstOrDefault(sheet => sheet.Icon == item?.itemImage)?.Color ?? Palette.Crimson[2];

    public static Color ByRarity(ItemChild? item) => item is Equipment { itemRare: > 0 } piece and not Weapon
        ? Rarity.ColorOf(piece.itemRare).WithAlpha(0.6f)
        : Palette.Steel[1];
}
