namespace Hivefall.Platform.Services;

/// <summary>Stands in for an advertising service with the game's own tips, filed by unit id.</summary>
public sealed class TipCards(IReadOnlyDictionary<string, TipCard> units) : IAdvertising
{
    public IAdvertisement CreateInterstitial(string unitId) => units[unitId];

    public IAdvertisement CreateRewarded(string unitId) => units[unitId];
}
