namespace Hivefall.Run;

/// <summary>What the trait screen's row of cards and the shop's have in common.</summary>
public static class OfferRow
{
    public const int MostCards = 4;

    const float SlideSeconds = 0.25f;
    const float SecondsBetweenCards = 0.1f;

    /// <summary>Where a card starts its entrance, from its place.</summary>
    public static readonly Vector2 EntersFrom = new(-200, 0);

    /// <summary>Brings prepared cards in one after the other, the last one first.</summary>
    public static async GameTask Enter(IEnumerable<CardEntrance> cards, CancelToken token)
    {
        foreach (var card in cards.Reverse())
        {
            _ = card.Play(SlideSeconds);
            await Wait.Seconds(SecondsBetweenCards).Unless(token);
        }
    }

    public static string RerollLabel(int freeRerolls) => "REROLL x " + freeRerolls.Text();
}
