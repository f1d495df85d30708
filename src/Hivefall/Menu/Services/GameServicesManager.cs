/*
 * Activates the game account, starts a sign-in and then runs a two-step app update, in that order.
 * The sign-in answers through a callback and is not awaited, so its result can be logged before,
 * during or after the update.
 */
using Hivefall.Platform.Services;

namespace Hivefall.Menu;

/// <summary>Signs in and asks for an update at each start of the menu. Whatever comes of it is only logged.</summary>
public sealed class GameServicesManager : Manager<GameServicesManager>
{
    public required IGameServices account { get; init; }
    public required IAppUpdates appUpdateManager { get; init; }

    public async GameTask LoginAndUpdate()
    {
        account.Activate();
        SignIn();
        await UpdateApp();
    }

    public void SignIn()
    {
        if (account.UserName is not null) return;

        account.SignIn((success, error) => Log.Info(success ? account.UserName + ": 로그인 성공." : "로그인 실패 : " + error));
    }

    public async GameTask UpdateApp()
    {
        try
        {
            Log.Error("INAPP Start");
            var request = appUpdateManager.RequestInfo();
            await request.Done;
            if (request.Error == UpdateError.None)
            {
                // The variable is reused, so the line logged below tells of the last request made:
                // when the information request fails, this step is skipped and that first error is
                // logged.
                request = appUpdateManager.StartImmediateUpdate();
                await request.Done;
            }

            Log.Error(request.Error == UpdateError.None ? "INAPP SUCCESS" : "INAPP ERROR :" + request.Error);
        }
        catch (Exception error)
        {
            Log.Error("INAPP TryCatch ERROR :" + error.Message);
        }
    }
}
