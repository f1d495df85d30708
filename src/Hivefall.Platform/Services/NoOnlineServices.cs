namespace Hivefall.Platform.Services;

/// <summary>Stands in where there is no account and no updater, and says so.</summary>
public sealed class NoOnlineServices : IGameServices, IAppUpdates
{
    public string? UserName => null;

    public void Activate() { }

    public void SignIn(Action<bool, string> done) => done(false, nameof(UpdateError.Unavailable));

    public UpdateRequest RequestInfo() => new() { Error = UpdateError.Unavailable };

    public UpdateRequest StartImmediateUpdate() => RequestInfo();
}
