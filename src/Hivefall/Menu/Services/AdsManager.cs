/*
 * Creates both advertisements once, loads them ahead of use, and loads each again after it has
 * been shown. A battle waits for the interstitial's Closed event, or starts at once if none is
 * loaded.
 */
using Hivefall.Platform.Services;

namespace Hivefall.Menu;

/// <summary>Shows the break before a battle, and the one that pays for a reroll. All sound is held meanwhile.</summary>
public sealed class AdsManager : Manager<AdsManager>
{
    IAdvertisement interstitialAd = null!;
    IAdvertisement rewardedAd = null!;
    /// <summary>
    /// Kept from the request until the advertisement closes, since the Closed event does not say
    /// who asked.
    /// </summary>
    bool isFirstStart;

    public required IAdvertising service { get; init; }
    public required string adInterstitialUnitId { get; init; }
    public required string adRewardUnitId { get; init; }

    public void SetInstance() => Register();

    /// <param name="isFirstStart">The menu asks, and not a battle's restart button.</param>
    public void ShowInterAd(bool isFirstStart)
    {
        this.isFirstStart = isFirstStart;
        if (!TryShow(interstitialAd)) StartBattle();
    }

    /// <summary>
    /// Without a loaded advertisement nothing happens, and no reroll is given.
    /// </summary>
    public void ShowRewardAd() => TryShow(rewardedAd);

    protected override void OnCreate()
    {
        interstitialAd = service.CreateInterstitial(adInterstitialUnitId);
        interstitialAd.Closed += HandleOnAdClosed;
        interstitialAd.Load();

        rewardedAd = service.CreateRewarded(adRewardUnitId);
        rewardedAd.Closed += RewardedAd_OnAdClosed;
        rewardedAd.Rewarded += RewardedAd_OnUserEarnedReward;
        rewardedAd.Load();
    }

    /// <summary>
    /// Holds the sound only if something is really shown; Renew, called from the event handlers,
    /// releases it.
    /// </summary>
    static bool TryShow(IAdvertisement ad)
    {
        if (!ad.IsLoaded) return false;

        Mixer.Paused = true;
        ad.Show();
        return true;
    }

    static void Renew(IAdvertisement ad)
    {
        ad.Destroy();
        ad.Load();
        Mixer.Paused = false;
    }

    void StartBattle()
    {
        // The menu starts its own game; otherwise the battle's UIManager restarts, if one is
        // alive.
        if (isFirstStart) MainMenu.instance.TryToStartAfterAds();
        else UIManager.Alive?.TryToRestartAfterAds();
    }

    void HandleOnAdClosed()
    {
        StartBattle();
        Renew(interstitialAd);
    }

    void RewardedAd_OnUserEarnedReward()
    {
        UIManager.Alive?.ReRoll();
        Renew(rewardedAd);
    }

    void RewardedAd_OnAdClosed() => Renew(rewardedAd);
}
