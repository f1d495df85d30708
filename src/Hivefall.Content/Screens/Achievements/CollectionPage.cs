/*
 * Makes one card per weapon sheet, splits the cards into an automatic and an aimed group, and
 * passes both to the CollectionView along with the text fields it fills. Whether a card is locked
 * is read from its cover's visibility and its unlock flag, which are not set here. Count and card
 * looks are refreshed by the WhenShown callbacks.
 */
using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Content.Screens.Achievements;

/// <summary>A card for every weapon. A locked one names the mission that opens it.</summary>
static class CollectionPage
{
    const int Columns = 6;

    public static CollectionView Build()
    {
        // Collected into an array so that the grids, the view and the count share the same cards;
        // a deferred query would build new ones at each pass.
        WeaponCollection[] all = [.. WeaponTemplates.Sheets.Select(Card)];
        // Card assigns one of just two collection types, so these two filters together cover every
        // card.
        var automatic = Array.FindAll(all, card => card.collectionType == CollectionType.Weapon);
        var aimed = Array.FindAll(all, card => card.collectionType == CollectionType.UniqueWeapon);
        return Theme.Column(
            PageHead.Build(Theme.Heading().As(out var heading), "Records_CollectionNote",
                Theme.Counter("Icons/Common/Book", Theme.Label().As(out var count))),
            Theme.Row(
                Theme.Column(
                    Theme.Label().As(out var automaticName).Tinted(Theme.Accent),
                    Theme.Grid(Columns, automatic)),
                Theme.Column(Theme.Label().As(out var aimedName).Tinted(Theme.Gold), Theme.Grid(1, aimed)))
                .Aligned(Align.Center).Spaced(Theme.WideGap),
            new WhenShown(() => count.Value = PageHead.Share(all.Count(card => card.unlock), all.Length)))
            .Add(new CollectionView
            {
                weaponCollection = automatic,
                uniqueWeaponCollection = aimed,
                collection = heading,
                weapon = automaticName,
                uniqueWeapon = aimedName,
            });
    }

    static WeaponCollection Card(WeaponSheet sheet)
    {
        // Any sheet that is not of the plain weapon type counts as a unique weapon.
        var type = sheet.Type == ItemType.Weapon ? CollectionType.Weapon : CollectionType.UniqueWeapon;
        var key = sheet.Type.Key(sheet.Id);
        var icon = Theme.Icon(size: 140);
        icon.Sprite = sheet.Icon;

        // The lock takes the description's place, so that the player still sees what there is to win.
        var cover = Theme.LockCover();
        // A weapon that no mission opens gets a cover without words.
        if (Missions.TextKeyOf(type, sheet.Id) is { } mission) cover.Having(Words(mission).Tinted(Theme.Gold));
        var card = Theme.Card(
            Theme.Label(key + "_Name").InSize(Theme.BodySize).Aligned(Align.Center),
            icon,
            Words(key + "_Description").As(out var description).Growing(),
            cover.Spaced(0).Tall(176).Anchored(Anchor.BottomEdge, Theme.SmallGap).Hidden(),
            new WhenShown(() =>
            {
                // The cover and the description share the lower part of the card, so exactly one
                // of them is shown, and a locked weapon's icon is faded.
                description.Owner.IsActive = !cover.Owner.IsActive;
                icon.Color = cover.Owner.IsActive ? Theme.Faint : Color.White;
            }));
        card.Aura().Color = sheet.Color.WithAlpha(0.7f);
        // The cover starts hidden and is handed over as LockImage, the reference through which it
        // can be switched on.
        return card.Padded(Theme.Gap).Spaced(Theme.SmallGap).Sized(244, 376).Owner
            .Add(new WeaponCollection { collectionType = type, id = sheet.Id, weaponImage = icon, LockImage = cover });
    }

    static Text Words(string key) => Theme.Paragraph(key).InSize(Theme.CaptionSize).Aligned(Align.Center);
}
