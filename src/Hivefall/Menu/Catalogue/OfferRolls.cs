/*
 * Turns a template into a new record for the shop. Tools and traits start at upgrade count 0, and
 * materials get a random amount. Equipment gets a rarity, which sets how many base and public
 * sockets are drawn.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Menu;

/// <summary>Rolls the record in which the shop offers a template.</summary>
public static class OfferRolls
{
    public static ItemRecord Of(Tool tool) => Upgradable(tool.itemType, tool.id);

    public static ItemRecord Of(Trait trait) => Upgradable(trait.traitType, trait.id);

    /// <summary>
    /// The added 1 keeps the amount from being zero: a draw of 0.4 gives 1, and 2.7 gives 3.
    /// </summary>
    public static ItemRecord Of(MaterialItem material) =>
        ItemRecord.New(material.itemType, material.id) with { Amount = (int)(Rayleigh.Draw(material.weight) + 1) };

    public static ItemRecord Of(Equipment template)
    {
        var rare = ItemManager.GetRandomItemRare();
        var offer = Upgradable(template.itemType, template.id);
        // Attached to the record while still empty; the draws below fill these same arrays.
        JsonArray primary = [], secondary = [];
        (offer.Json["Rare"], offer.Json["Primary"], offer.Json["Secondary"]) = (rare, primary, secondary);

        var baseDraws = Rarity.BaseSocketCap(rare);
        // The upper end is left out, so a cap of 3 gives 0 to 2 draws and leaves a socket free for
        // enchanting.
        var publicDraws = Dice.Rules.Int(0, Rarity.PublicSocketCap(rare));
        if (template.itemType.IsWeapon())
        {
            primary.Add(RecordSocket.New(StatusType.BaseLevel, BaseLevelAt(Dice.Rules.Float())).Json);
            // The level takes up one of the base sockets.
            baseDraws--;
        }

        var candidates = template.GetRandomStatuses().ToLookup(each => each.isBase, each => each.irs);
        for (var i = 0; i < baseDraws; i++) RecordSocket.Draw(candidates[true], rare, into: primary);
        for (var i = 0; i < publicDraws; i++) RecordSocket.Draw(candidates[false], rare, into: secondary);
        return offer;
    }

    /// <summary>A weapon's level for a roll from 0 to 1. The curve has no value at 1, which gives the least.</summary>
    public static int BaseLevelAt(float roll) => roll < 1 ? Math.Max(1, (int)Rayleigh.At(1, roll)) : 1;

    static ItemRecord Upgradable(Enum type, int id) => ItemRecord.New(type, id) with { UpgradeCount = 0 };
}
