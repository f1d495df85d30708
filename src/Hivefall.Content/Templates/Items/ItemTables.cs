using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Items;

/// <summary>The statuses that equipment can roll, as Data/Equipment.json gives them.</summary>
public static class ItemTables
{
    static readonly Document File = ContentFiles.ReadJson<Document>("Data/Equipment.json");

    /// <summary>What any piece or weapon of a high enough rarity can roll, besides its own statuses.</summary>
    public static ItemRandomStatusData PublicStatuses { get; } = new(File.PublicStatuses);

    public static IReadOnlyList<StatusSprite> StatusIcons =>
        [.. Enum.GetValues<StatusType>().Select(type => new StatusSprite(type, Sprites.Get("Icons/Status/" + type)))];

    public static IReadOnlyList<Piece> Pieces => File.Pieces;

    public sealed record Piece(ItemType Slot, int Id, IReadOnlyList<ItemRandomStatus> Statuses);

    sealed record Document(IReadOnlyList<ItemRandomStatus> PublicStatuses, IReadOnlyList<Piece> Pieces);
}
