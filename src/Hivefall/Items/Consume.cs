namespace Hivefall.Items;

/// <summary>An item that is used up when it is chosen.</summary>
public abstract class Consume : ItemChild
{
    public abstract void ConsumeItem();
}

/// <summary>The base of the consumables.</summary>
public abstract class ConsumeChild : Consume;

/// <summary>Drops a healing pickup at the player's feet.</summary>
public sealed class Food : ConsumeChild
{
    public required float hp { get; init; }
    public required float objScale { get; init; }

    public override void ConsumeItem() =>
        ObjectManager.instance.DropFoodObj(PlayerCharacter.instance.Position, itemImage, objScale, hp);
}
