/*
 * Builds the rank page: a summary panel on the left with the emblem, favourite character, top
 * weapons and lifetime totals, and the kill medals on the right. The texts and images are made
 * empty here and handed to a RankView, which is added to the outer row. The emblem comes from the
 * caller, and the view gets its own images rather than copies, so a sprite set on the shield
 * through the view also reaches whatever else follows that emblem.
 */
namespace Hivefall.Content.Screens.Achievements;

/// <summary>The rank with the lifetime figures under it, beside the kill medals.</summary>
static class RankPage
{
    const int Columns = 5;
    const int BossColumns = 3;
    const float SlotSize = 140;

    public static RankView Build(RankEmblem emblem)
    {
        // KillScores is ordered, and a lookup keeps that order within each group, so cards appear
        // as authored. ToLookup also builds each card just once, and gives an empty group rather
        // than an error when there are no bosses or no regular enemies.
        var medals = RankData.Authored.KillScores.Select(kind => MedalCard.Build(kind.Key, kind.Value))
            .ToLookup(panel => panel.monsterType.IsBoss());
        KillMedalPanel[] regulars = [.. medals[false]], bosses = [.. medals[true]];
        // The same three slots are laid out in the summary and give their icons to the view, in
        // the same order.
        ThemeSlot[] weapons = [Theme.Slot(SlotSize), Theme.Slot(SlotSize), Theme.Slot(SlotSize)];

        var summary = Theme.Panel(
            emblem.Build(),
            Theme.Divider(),
            Theme.Row(
                Theme.Slot(SlotSize).As(out var character),
                Theme.Column(
                    Theme.Caption().As(out var mostCharacter),
                    Theme.Label().As(out var characterName).Tall(40),
                    Theme.Row(Theme.Caption().As(out var select), Figure().As(out var battles)))
                    .Spaced(Theme.SmallGap).Growing()),
            Theme.Column(Theme.Caption().As(out var top3Weapon), Theme.Row(weapons)).Spaced(Theme.SmallGap),
            Theme.Well(
                Total("Clock", out var survivalTime, out var seconds),
                Total("Gauge", out var totalDamage, out var damage),
                Total("Skull", out var totalKill, out var kills)).Aligned(vertical: Align.Center).Growing());

        return Theme.Row(
            summary.Wide(520),
            Theme.Column(
                PageHead.Build(Theme.Heading().As(out var killMedal), "Records_MedalNote"),
                Medals(regulars, bosses)).Growing())
            .Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch).Add(new RankView
            {
                rankImage = emblem.Glow,
                rankBGs = emblem.Backgrounds,
                rankTireImage = emblem.Shield,
                rankTiers = RankEmblem.Tiers,
                characterImage = character.Icon,
                mostCharacterName = characterName,
                top3WeaponImage = [.. weapons.Select(slot => slot.Icon)],
                mostCharacter = mostCharacter,
                top3Weapon = top3Weapon,
                select = select,
                survivalTime = survivalTime,
                totalDamage = totalDamage,
                totalKill = totalKill,
                killMedal = killMedal,
                selectValue = battles,
                survivalTimeValue = seconds,
                totalDamageValue = damage,
                totalKillValue = kills,
                killMedalPanels = regulars,
                bossKillMedalPanels = bosses,
            });
    }

    // Two rows and a row of bosses fill the page exactly; any more must scroll.
    static SceneObject Medals(KillMedalPanel[] regulars, KillMedalPanel[] bosses)
    {
        var all = Theme.Column(Theme.Grid(Columns, regulars), Theme.Grid(BossColumns, bosses));
        // With 5 columns and 3 for bosses, 10 regular cards and 3 bosses still fit; an eleventh
        // regular or a fourth boss brings the scroll list.
        return regulars.Length > 2 * Columns || bosses.Length > BossColumns ? Theme.ScrollList(all).Owner : all;
    }

    /// <summary>
    /// Makes one line of lifetime figures. Its caption and its value both go out to the caller,
    /// since the view holds each of them separately.
    /// </summary>
    static SceneObject Total(string icon, out Text name, out Text figure) => Theme.StatRow(
        Theme.Icon("Icons/Common/" + icon),
        Theme.Caption().InSize(Theme.BodySize).As(out name),
        Figure().As(out figure));

    static Text Figure() => Theme.Label().InSize(Theme.BodySize).Tinted(Theme.Gold);
}
