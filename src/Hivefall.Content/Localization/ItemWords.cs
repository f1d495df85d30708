/*
 * Builds text keys from a kind, a number and an ending, and looks them up through Words. Just the
 * keys are cached, not the texts, so a change of language shows at the next call. A null subject
 * gives an empty string, while a key without text throws.
 */
namespace Hivefall.Content.Localization;

/// <summary>The words for pieces, traits, encounters and enemies. Labels ask every frame, so keys are kept.</summary>
public static class ItemWords
{
    static readonly Dictionary<(string, int, string), string> Keys = [];
    static readonly string[] ItemKinds = Enum.GetNames<ItemType>();
    /// <summary>
    /// Both arrays are indexed by the enum's numeric value, which holds only while the values run
    /// from 0 without gaps.
    /// </summary>
    static readonly string[] EnemyKeys = [.. Enum.GetValues<EnemyType>().Select(kind => "Enemy_" + kind.Id())];

    public static string Name(Item? item) => Get(item is null ? "" : ItemKinds[(int)item.itemType], item?.id, "_Name");

    public static string Name(Trait? trait) => Get("Trait", trait?.id, "_Name");

    public static string Name(Encounter? encounter) => Get("Encounter", encounter?.encounterId, "_Name");

    public static string Name(EnemyType kind) => Words.Get(EnemyKeys[(int)kind]);

    public static string Description(Trait? trait) => Get("Trait", trait?.id, "_Description");

    public static string Description(Encounter? encounter) => Get("Encounter", encounter?.encounterId, "_Description");

    /// <summary>
    /// Rarity keys have no ending: they are the kind followed by the number.
    /// </summary>
    public static string RarityOf(Equipment? piece) => Get("ItemRarity", piece?.itemRare, "");

    static string Get(string kind, int? number, string ending)
    {
        if (number is not { } id) return "";

        // The key string is put together on the first request and reused afterwards.
        if (!Keys.TryGetValue((kind, id, ending), out var key))
            key = Keys[(kind, id, ending)] = kind + id.Text() + ending;
        return Words.Get(key);
    }
}
