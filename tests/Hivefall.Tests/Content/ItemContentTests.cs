/*
 * Checks traits, equipment and materials as the loaded templates present them, not as raw JSON.
 * The game field is built first and stays open for the whole test, while Traits and Pieces load
 * their templates anew at each use. The tests compare those templates with ItemTables, ItemTypes
 * and ItemWords, and their messages name the data file to correct.
 */
using Hivefall.Content.Localization;
using Hivefall.Content.Templates.Items;

namespace Hivefall.Tests.Content;

public sealed class ItemContentTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so tests do not share a
    /// game, and Dispose closes it afterwards.
    /// </summary>
    readonly TestGame game = new();

    static IEnumerable<StatusTrait> Traits =>
        ResourceStore.LoadAll<StatusTrait>("Prefabs/Trait/Status").Select(template => template.Authored);

    static IEnumerable<EquipmentChild> Pieces =>
        ResourceStore.LoadAll<EquipmentChild>("Prefabs/Equipment").Select(template => template.Authored);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_status_that_can_be_gained_is_one_that_the_pipeline_routes()
    {
        IEnumerable<(string Where, StatusType Type)> used =
        [
            .. from trait in Traits
               from status in trait.levelStatuses.SelectMany(level => level.statuses)
               select ($"Data/Traits.json: {trait.Owner.Name}", status.type),
            .. from piece in Pieces
               from rule in piece.randomBaseStatusData.randomBaseStatusList
               select ($"Data/Equipment.json: {piece.Key}", rule.type),
            .. from rule in ItemTables.PublicStatuses.randomBaseStatusList
               select ("Data/Equipment.json: publicStatuses", rule.type),
        ];

        // The numbers let through are those up to 15, 19 to 21, 24 and 25, so a status numbered 16
        // or 22 is reported with its place. A new StatusType that items may grant must also be
        // admitted here.
        ContentCheck.AssertNone(used.Where(each => (int)each.Type is not (<= 15 or (>= 19 and <= 21) or 24 or 25))
            .Select(each => $"{each.Where} has {each.Type}, which has no effect there."));
    }

    [Fact]
    public void Every_trait_has_a_level_and_every_slot_has_pieces_that_can_roll_something()
    {
        Assert.All(Traits, trait => Assert.True(
            trait is { levelLimit: > 0, levelStatuses.Count: > 0 },
            $"Data/Traits.json: {trait.Owner.Name} has no level"));
        Assert.All(Pieces, piece => Assert.True(
            piece.randomBaseStatusData.randomBaseStatusList.Count > 0,
            $"Data/Equipment.json: {piece.Key} has no statuses"));
        // Pieces of one itemType count once, so ten pieces for the same slot cannot hide an empty
        // one.
        Assert.Equal(ItemTypes.SlotCount, Pieces.DistinctBy(piece => piece.itemType).Count());
    }

    [Fact]
    public void Every_material_can_enchant_and_one_serves_every_status()
    {
        var materials = ResourceStore.LoadAll<MaterialItem>("Prefabs/Material").Select(each => each.Authored).ToList();
        var publicStatuses = ItemTables.PublicStatuses.randomBaseStatusList.Select(rule => rule.type);

        Assert.All(materials, material => Assert.True(material.upgradeStatuses.Intersect(publicStatuses).Any(),
            $"Data/Materials.json: material {material.id} lists no public status."));
        // Except leaves the statuses that a material does not list, so only a material that lists
        // every StatusType leaves nothing.
        Assert.True(materials.Exists(material => !Enum.GetValues<StatusType>().Except(material.upgradeStatuses).Any()),
            "Data/Materials.json: no material serves every status.");
    }

    [Fact]
    public void Every_trait_and_piece_has_words_of_its_own()
    {
        // Traits and pieces go into one list, so a trait may not share its name with a piece
        // either. Descriptions are compared among traits alone.
        Assert.Distinct([.. Traits.Select(ItemWords.Name), .. Pieces.Select(ItemWords.Name)]);
        Assert.Distinct(Traits.Select(ItemWords.Description));
    }
}
