using System.Runtime;

namespace Hivefall.Desktop.Hosting;

/// <summary>
/// Most of the wait for the title is compiling. The runtime notes which methods a start compiled, and at the next start
/// compiles them on other cores before they are called.
/// </summary>
static class StartupProfile
{
    const string Name = "startup.profile";

    // Set by a single-file build, which is compiled ahead of time: the notes would be empty, and written at each start.
    const string NotTaken = "Hivefall.StartupProfile.NotTaken";

    /// <summary>Plays the last start's notes, if there are any, and takes new ones. A folder that cannot be written
    /// only costs the head start.</summary>
    public static void Begin()
    {
        if (AppContext.TryGetSwitch(NotTaken, out var notTaken) && notTaken) return;

        ProfileOptimization.SetProfileRoot(DataFolder.Location);
        ProfileOptimization.StartProfile(Name);
    }

    /// <summary>Writes the notes once the title is shown, since what comes later does not hold up a start.</summary>
    public static void End() => ProfileOptimization.StartProfile(null);
}
