using System.Runtime.InteropServices;

namespace Hivefall.Desktop.Hosting;

/// <summary>Sees to it that memory which the game has finished with goes back to the system.</summary>
sealed class Housekeeping
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int ArenaCountOption = -8;

    int scene = SceneIndex.Menu;

    public Housekeeping()
    {
        // Linux's allocator would keep the canvases of every baking thread for good: some 70 MB of them.
        if (!OperatingSystem.IsLinux()) return;

        // It also gives each drawing thread an arena of its own, and a software renderer starts one a core.
        _ = SetAllocatorOption(ArenaCountOption, 2);
        _ = SetAllocatorOption(MapThresholdOption, 512 << 10);
        _ = SetAllocatorOption(TrimThresholdOption, 2 << 20);
    }

    /// <summary>Clears away the last scene while the loading hides the pause, and not in mid-battle.</summary>
    public void AfterFrame()
    {
        if (Scene.Index == scene) return;

        scene = Scene.Index;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetAllocatorOption(int option, int value);
}
