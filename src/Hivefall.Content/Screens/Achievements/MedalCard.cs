/*
 * Builds the card that shows one enemy's kill medals and the progress towards the next. Build lays
 * out portrait, name, medal places and bar, then puts a KillMedalPanel on the card that holds
 * references to those parts. MedalPlace returns just the upper image of each place, so Build goes
 * to that image's parent to get the stack it must lay out.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Achievements;

/// <summary>An enemy's portrait with the medals won against it. A boss's card is the wider one.</summary>
static class MedalCard
{
    const float MedalSize = 42;

    public static IReadOnlyList<Sprite> Medals { get; } =
        [.. MedalSteps.rankCondition.Select((_, step) => Sprites.Get("Icons/Medal#" + step.Text()))];

    public static KillMedalPanel Build(EnemyType kind, int killScore)
    {
        var portrait = Theme.Icon($"Enemies/{kind.Id()}Portrait", kind.IsBoss() ? 140 : 112);
        var name = Theme.Label("Enemy_" + kind.Id()).InSize(Theme.BodySize).Aligned(Align.Center);
        // One place per metal: Chunk splits the medals into runs of GroupSize, and the first of
        // each run gives the shadow. With 16 medals in groups of 4, those would be medals 0, 4, 8
        // and 12. ToArray matters, since the row and the panel must get the same images and not a
        // second set.
        var places = Medals.Chunk(MedalSteps.GroupSize).Select(metal => MedalPlace(metal[0])).ToArray();
        var progress = Theme.Column(
            Theme.Row([.. places.Select(place => place.Owner.Parent!)]).Spaced(0).Aligned(Align.Center),
            Theme.Row(
                Theme.Column(
                    Theme.Caption().As(out var amount).Aligned(Align.Center),
                    Theme.Bar(Theme.Gold, 14).As(out var bar)).Spaced(2).Growing(),
                Theme.Icon(size: MedalSize).As(out var next)).Spaced(Theme.SmallGap)).Spaced(Theme.SmallGap);

        var card = kind.IsBoss()
            ? Theme.Card(Theme.Row(portrait, Theme.Column(name, progress).Spaced(Theme.SmallGap).Growing()))
                .Tinted(Palette.Crimson[2]).Aligned(vertical: Align.Center).Tall(212)
            : Theme.Card(name, Theme.Row(portrait).Aligned(Align.Center), progress);
        return card.Padded(Theme.Gap).Spaced(Theme.SmallGap).Owner.Add(new KillMedalPanel
        {
            monsterType = kind,
            killEXP = killScore,
            monsterImage = portrait,
            medalImages = places,
            killRankExpText = amount,
            killRankExp = bar,
            nextMedal = next,
        });
    }

    /// <summary>A blank image over the shadow of the medal that will fill it.</summary>
    static Image MedalPlace(Sprite medal)
    {
        Theme.Stack(Theme.Icon(size: MedalSize).As(out var shadow), Theme.Icon(size: MedalSize).As(out var won))
            .Sized(MedalSize, MedalSize);
        (shadow.Sprite, shadow.Effects.OverlayColor, shadow.Effects.OverlayBlend) = (medal, Palette.Night[3], 1);
        return won;
    }
}
