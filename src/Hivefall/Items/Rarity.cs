namespace Hivefall.Items;

/// <summary>What a rarity, from 0 to 3, means for a piece.</summary>
public static class Rarity
{
    static readonly Color[] Colors =
        [Color.White, Color.FromBytes(90, 180, 255), Color.FromBytes(180, 90, 255), Color.FromBytes(255, 235, 4)];

    /// <summary>The colour of the highest rarity, which the aimed weapons share.</summary>
    public static Color Gold => Colors[^1];

    public static bool IsKnown(int rare) => rare >= 0 && rare < Colors.Length;

    public static Color ColorOf(int rare) => IsKnown(rare) ? Colors[rare] : Color.White;

    /// <summary>Colours a card: the slot of its picture at full strength, the card around it more faintly.</summary>
    public static void Paint(Color color, Image slotBack, Image slotFrame, Image cardFrame, Image cardBack)
    {
        slotBack.Color = slotFrame.Color = color.WithAlpha(1);
        cardFrame.Color = color.WithAlpha(200 / 255f);
        cardBack.Color = color.WithAlpha(100 / 255f);
    }

    /// <summary>How many statuses a new piece rolls.</summary>
    public static int StatusCount(int rare) => IsKnown(rare) ? rare + 2 : 2;

    public static int BaseSocketCap(int rare) => rare == 0 ? 2 : 3;

    public static int PublicSocketCap(int rare) => Math.Max(0, rare - 1);
}
