/*
 * Runs the login and update routine against a fake update service and checks which line follows
 * the start line in the log. The routine is started without being awaited, and RunFrames then
 * carries it on before the log is read.
 */
using Hivefall.Platform.Services;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Menu;

public sealed class GameServicesTests : EngineTest
{
    [Theory]
    [InlineData(UpdateError.None, UpdateError.None, "INAPP SUCCESS")]
    [InlineData(UpdateError.Unavailable, UpdateError.None, "INAPP ERROR :Unavailable")]
    [InlineData(UpdateError.None, UpdateError.Unavailable, "INAPP ERROR :Unavailable")]
    [InlineData(UpdateError.None, null, "INAPP TryCatch ERROR :broken")]
    public void Only_an_update_that_worked_is_logged_as_a_success(UpdateError info, UpdateError? update, string line)
    {
        var services = Spawn(
            new GameServicesManager { account = new NoOnlineServices(), appUpdateManager = new Updates(info, update) });

        _ = services.LoginAndUpdate();
        RunFrames();

        Assert.Equal(["INAPP Start", line], Errors.Take());
    }

    sealed class Updates(UpdateError info, UpdateError? update) : IAppUpdates
    {
        public UpdateRequest RequestInfo() => new() { Error = info };

        /// <summary>
        /// A null update error stands for a call that throws, which takes the routine into its
        /// catch path. The other cases return a request with the given error.
        /// </summary>
        public UpdateRequest StartImmediateUpdate() => new() { Error = update ?? throw new IOException("broken") };
    }
}
