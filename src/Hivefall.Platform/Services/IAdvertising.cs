namespace Hivefall.Platform.Services;

/// <summary>The service that fills the breaks: those between two scenes, and those that earn a reward.</summary>
public interface IAdvertising
{
    IAdvertisement CreateInterstitial(string unitId);

    IAdvertisement CreateRewarded(string unitId);
}
