/*
 * Registers builders for the tools, which differ by id and icon, and for the materials, which also
 * take a weight and statuses from JSON. Both kinds become an item component on a scene object of
 * its own.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Items;

/// <summary>The tools, and the materials of Data/Materials.json: items that only the menu's workshop knows.</summary>
public static class WorkshopTemplates
{
    const int ToolCount = 2;

    static readonly Entry[] Materials = ContentFiles.ReadJson<Entry[]>("Data/Materials.json");

    public static void Register()
    {
        foreach (var id in Enumerable.Range(0, ToolCount))
            ResourceStore.AddTemplate("Prefabs/Tool/" + id.Text(), () => Tool(id));
        // The index in the array is the material's id, so a new entry must go at the end to leave
        // the present ids alone.
        foreach (var (id, material) in Materials.Index())
            ResourceStore.AddTemplate("Prefabs/Material/" + id.Text(), () => Material(id, material));
    }

    static ToolChild Tool(int id) => new SceneObject(ItemType.Tool.Key(id)).Add(new ToolChild
    {
        identity = new(ItemType.Tool, id, Sprites.Get("Icons/Tools/" + ItemType.Tool.Key(id))),
    });

    /// <summary>
    /// A material whose statuses are left out of the JSON gets every StatusType; an empty list
    /// stays empty.
    /// </summary>
    static MaterialItem Material(int id, Entry entry) => new SceneObject(ItemType.Material.Key(id)).Add(new MaterialItem
    {
        identity = new(ItemType.Material, id, Sprites.Get("Icons/Materials/" + ItemType.Material.Key(id))),
        weight = entry.Weight,
        upgradeStatuses = entry.Statuses ?? Enum.GetValues<StatusType>(),
    });

    sealed record Entry(float Weight, StatusType[]? Statuses = null);
}
