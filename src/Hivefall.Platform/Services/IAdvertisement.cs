namespace Hivefall.Platform.Services;

/// <summary>One place for a break. It is loaded, shown, destroyed and loaded again.</summary>
public interface IAdvertisement
{
    event Action? Closed;

    /// <summary>A rewarded one was watched to its end. It is raised before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}
