using Hivefall.Content.Art;
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Battle;

/// <summary>A status on one line: its icon and name, its present value and the change on offer.</summary>
public static class StatusRow
{
    // The rules hand a row only its icon, so the icon's own name says which text goes with it.
    static readonly (string Folder, string KeyPrefix)[] Families =
    [
        ("Icons/Status/", "StatusName_"),
        ("Icons/Buffs/", "BuffName_"),
        ("Icons/Armor/", "ArmorName_"),
        ("Icons/Resistance/", "ResistanceName_"),
    ];

    static readonly Dictionary<string, string> NameKeys = Families
        .SelectMany(family => Sprites.Names.Where(icon => icon.StartsWith(family.Folder, StringComparison.Ordinal))
            .Select(icon => (icon, family.KeyPrefix + icon[family.Folder.Length..])))
        .ToDictionary();

    public static ITemplate<StatusPanel> Template => Platform.Resources.Template.Of(Build);

    public static StatusPanel Build()
    {
        var icon = Theme.Icon();
        var (current, next) = (Figure(), Figure());
        var tag = Theme.Stack().Add(new Image { Sprite = Sprite.Solid }).Wide(4)
            .Anchored(Anchor.LeftEdge, new Insets(-6, 4));
        return Theme.StatRow(icon, NameOf(icon), current, next, tag.Hidden()).Spaced(Theme.SmallGap)
            .Add(new StatusPanel { BG = tag, icon = icon, current = current, next = next });
    }

    /// <summary>A label that names whichever status an icon shows.</summary>
    public static Text NameOf(Image icon)
    {
        var name = Theme.Label().InSize(Theme.BodySize).Tinted(Theme.Muted);
        name.Source = () =>
            icon.Sprite is { } sprite && NameKeys.TryGetValue(sprite.Name, out var key) ? Words.Get(key) : "";
        return name;
    }

    static Text Figure() => Theme.Label().InSize(Theme.BodySize).Aligned(Align.End);
}
