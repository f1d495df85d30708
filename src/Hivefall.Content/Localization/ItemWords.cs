namespace Hivefall.Content.Localization;

/// <summary>The words for pieces, traits and encounters. Labels ask every frame, so keys are built once.</summary>
public static class ItemWords
{
    static readonly Dictionary<(string, int, string), string> Keys = [];
    static readonly string[] ItemKinds = Enum.GetNames<ItemType>();

    public static string Name(Item? item) => Get(item is null ? "" : ItemKinds[(int)item.itemType], item?.id, "_Name");

    public static string Name(Trait? trait) => Get("Trait", trait?.id, "_Name");

    public static string Name(Encounter? encounter) => Get("Encounter", encounter?.encounterId, "_Name");

    public static string Description(Trait? trait) => Get("Trait", trait?.id, "_Description");

    public static string Description(Encounter? encounter) => Get("Encounter", encounter?.encounterId, "_Description");

    public static string RarityOf(Equipment? piece) => Get("ItemRarity", piece?.itemRare, "");

    static string Get(string kind, int? number, string ending)
    {
        if (number is not { } id) return "";

        if (!Keys.TryGetValue((kind, id, ending), out var key))
            key = Keys[(kind, id, ending)] = kind + id.Text() + ending;
        return Words.Get(key);
    }
}
