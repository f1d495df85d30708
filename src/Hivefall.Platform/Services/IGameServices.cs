namespace Hivefall.Platform.Services;

/// <summary>The player's account with the platform.</summary>
public interface IGameServices
{
    /// <summary>The signed-in player's name; none while nobody is signed in.</summary>
    string? UserName { get; }

    void Activate();

    /// <param name="done">Hears whether it worked, and if not, why.</param>
    void SignIn(Action<bool, string> done);
}
