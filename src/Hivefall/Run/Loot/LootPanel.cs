namespace Hivefall.Run;

/// <summary>One row of the loot list. Each unit of its count is worth a coin.</summary>
public sealed class LootPanel : Component
{
    string lootName = "";
    int quantityOrigin;

    public required Image lootImage { get; init; }
    public required Text nameText { get; init; }
    public required Text quantity { get; init; }
    public required CanvasGroup cg { get; init; }

    public void InitLootPanel(Sprite? image, string lootName, int quantity) =>
        InitLootPanel(image, Color.White, lootName, quantity);

    public void InitLootPanel(Sprite? image, Color color, string lootName, int quantity)
    {
        (lootImage.Sprite, lootImage.Color) = (image, color);
        nameText.Value = this.lootName = lootName;
        quantityOrigin = quantity;
        this.quantity.Value = quantity.Text();
        cg.Alpha = 0;
    }

    /// <summary>Shows what is left once the share <paramref name="f"/> is converted, and gives the rest.</summary>
    public int SetQuantityText(float f)
    {
        var left = (int)((1 - f) * quantityOrigin);
        quantity.Value = left.Text();
        return quantityOrigin - left;
    }

    public string GetLootName() => lootName;
}
