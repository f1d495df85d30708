using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens;

/// <summary>A status on one line: its icon and name, its present value and the change on offer.</summary>
public static class StatusRow
{
    // The rules hand a row only its icon, so the icon's own name says which texts go with it.
    static readonly Dictionary<string, (string Name, string? Unit)> Keys = new(
    [
        .. Family<StatusType>("Status", "StatusName_", StatusUnits.KeyOf),
        .. Family<EnemyBuffType>(
            "Buffs", "BuffName_", type => type == EnemyBuffType.EliteSpawnChance ? StatusUnits.Percent : null),
        .. Family<DamageType>("Armor", "ArmorName_", _ => null),
        .. Family<DamageType>("Resistance", "ResistanceName_", _ => StatusUnits.Percent),
    ]);

    public static ITemplate<StatusPanel> Template => Platform.Resources.Template.Of(() => Build());

    /// <param name="changeWidth">Gives the changes a column of their own, so that the present values line up.</param>
    public static StatusPanel Build(float changeWidth = 0)
    {
        var icon = Theme.Icon();
        var (present, change) = (Figure(icon, out var current), Figure(icon, out var next));
        var tag = Theme.Stack().Add(new Image { Sprite = Sprite.Solid }).Wide(4)
            .Anchored(Anchor.LeftEdge, new Insets(-6, 4));

        // On a card "0 +4" says no more than "+4".
        var gainAlone = Follower.Of(
            () => changeWidth == 0 && current.Value == "0" && next.Value != "",
            alone => present.IsActive = !alone);
        return Theme.StatRow(icon, NameOf(icon), present, change.AtLeast(changeWidth, 0), tag.Hidden())
            .Spaced(Theme.SmallGap).With(gainAlone)
            .Add(new StatusPanel { BG = tag, icon = icon, current = current, next = next });
    }

    /// <summary>A label that names whichever status an icon shows.</summary>
    public static Text NameOf(Image icon)
    {
        var name = Theme.Label().InSize(Theme.BodySize).Tinted(Theme.Muted);
        name.Source = () => KeysOf(icon).Name is { } key ? Words.Get(key) : "";
        return name;
    }

    /// <summary>A number, followed by the unit of whichever status an icon shows.</summary>
    public static SceneObject Figure(Image icon, out Text figure)
    {
        var number = figure = Theme.Label().InSize(Theme.BodySize);
        var unit = Theme.Caption();
        unit.Source = () => number.Value != "" && KeysOf(icon).Unit is { } key ? Words.Get(key) : "";
        return Theme.Row(number, unit, new EachFrame(() => unit.Color = number.Color))
            .Spaced(0).Aligned(Align.End);
    }

    static (string? Name, string? Unit) KeysOf(Image icon) =>
        icon.Sprite is { } sprite ? Keys.GetValueOrDefault(sprite.Name) : default;

    static IEnumerable<KeyValuePair<string, (string, string?)>> Family<TKind>(
        string folder, string keyPrefix, Func<TKind, string?> unit) where TKind : struct, Enum =>
        Enum.GetValues<TKind>()
            .Select(kind => KeyValuePair.Create($"Icons/{folder}/{kind}", (keyPrefix + kind, unit(kind))));
}
