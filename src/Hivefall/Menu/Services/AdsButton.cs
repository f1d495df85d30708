namespace Hivefall.Menu;

/// <summary>A character card's offer to unlock things for a watched break. Every card hides it.</summary>
public sealed class AdsButton : Component
{
    public IReadOnlyList<CollectionChild> rewards { get; init; } = [];

    public void RewardAdClosed()
    {
        Mixer.Paused = false;
        foreach (var reward in rewards) reward.CheckUnlock(true);
    }

    public void RewardFail() => Mixer.Paused = false;
}
