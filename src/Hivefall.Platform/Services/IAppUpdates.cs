namespace Hivefall.Platform.Services;

/// <summary>Why a request to the update service failed, if it did.</summary>
public enum UpdateError { None, Unavailable }

/// <summary>The platform's way of updating the game.</summary>
public interface IAppUpdates
{
    UpdateRequest RequestInfo();

    UpdateRequest StartImmediateUpdate();
}

/// <summary>A request to the update service. Its outcome can be read once its task is complete.</summary>
public sealed class UpdateRequest
{
    public GameTask Done { get; init; } = GameTask.Completed;
    public UpdateError Error { get; set; }
}
