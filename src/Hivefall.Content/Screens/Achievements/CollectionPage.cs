using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Content.Screens.Achievements;

/// <summary>A card for every weapon. A locked one names the mission that opens it.</summary>
static class CollectionPage
{
    const int Columns = 6;

    public static CollectionView Build()
    {
        WeaponCollection[] all = [.. WeaponTemplates.Sheets.Select(Card)];
        var automatic = Array.FindAll(all, card => card.collectionType == CollectionType.Weapon);
        var aimed = Array.FindAll(all, card => card.collectionType == CollectionType.UniqueWeapon);
        return Theme.Column(
            PageHead.Build(Theme.Heading().As(out var heading), "Records_CollectionNote",
                Theme.Counter("Icons/Common/Book", Theme.Label().As(out var count))),
            Theme.Row(
                Theme.Column(Theme.Label().As(out var automaticName).Tinted(Theme.Accent), Theme.Grid(Columns, automatic)),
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
        var (type, id) = (sheet.Type == ItemType.Weapon ? CollectionType.Weapon : CollectionType.UniqueWeapon, sheet.Id);
        var key = type + id.Text();
        var cover = Missions.TextKeyOf(type, id) is { } mission
            ? Theme.LockCover(Words(mission).Tinted(Theme.Bright))
            : Theme.LockCover();
        var icon = Theme.Icon(size: 140);
        icon.Sprite = sheet.Icon;
        return Theme.Card(
            Theme.Label(key + "_Name").InSize(Theme.BodySize).Aligned(Align.Center),
            icon,
            Words(key + "_Description").Growing(),
            cover.Hidden())
            .Padded(Theme.Gap).Spaced(Theme.SmallGap).Aligned(Align.Stretch).Sized(244, 368)
            .Owner.Add(new WeaponCollection { collectionType = type, id = id, weaponImage = icon, LockImage = cover });
    }

    static Text Words(string key) => Theme.Paragraph(key).InSize(Theme.CaptionSize).Aligned(Align.Center);
}
