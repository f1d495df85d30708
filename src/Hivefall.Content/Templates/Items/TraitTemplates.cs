/*
 * Turns the array in Data/Traits.json into dormant StatusTrait objects, through a builder that
 * Register hands to ResourceStore for each entry.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Items;

/// <summary>The traits of Data/Traits.json.</summary>
public static class TraitTemplates
{
    /// <summary>
    /// An entry's index is its trait's id and the end of its path, so inserting or moving an entry
    /// renumbers others.
    /// </summary>
    static readonly Entry[] Traits = ContentFiles.ReadJson<Entry[]>("Data/Traits.json");

    public static void Register()
    {
        foreach (var (id, trait) in Traits.Index())
            ResourceStore.AddTemplate("Prefabs/Trait/Status/" + id.Text(), () => Build(id, trait));
    }

    static StatusTrait Build(int id, Entry trait) => Rig.Dormant(trait.Name, new StatusTrait
    {
        traitType = TraitType.Status,
        id = id,
        levelLimit = trait.LevelLimit,
        traitImage = Sprites.Get("Icons/Traits/" + trait.Name),
        levelStatuses = [.. trait.Levels.Select(level => new StatusTrait.ItemStatusList(level))],
    });

    sealed record Entry(string Name, int LevelLimit, ItemStatus[][] Levels);
}
