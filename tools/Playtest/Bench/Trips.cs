using System.Diagnostics;
using Hivefall.Content.Sound;
using Hivefall.Desktop;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bench;

/// <summary>
/// The whole process's resident memory with the window and every sound, over many trips between the menu and battles
/// on all maps, with all characters, weapons and regular enemies.
/// </summary>
/// <param name="AfterMb">After every tenth trip.</param>
public sealed record Trips(string Scene, long PeakMb, IReadOnlyList<long> AfterMb)
{
    const int Count = 50;
    const int Enemies = 100;
    const int Looks = 30;
    const float SecondsALook = 0.1f;

    public static Trips Measure(string name)
    {
        using var window = new GameWindow { TakesInput = false };
        Sounds.PrepareAll();
        using var game = new GameDriver(prepareSaves: SaveFiles.WriteWellPlayed);
        List<long> after = [];
        for (var trip = 1; trip <= Count; trip++)
        {
            Take(trip, game, window);
            if (trip % 10 == 0) after.Add(Environment.WorkingSet >> 20);
        }

        using var process = Process.GetCurrentProcess();
        return new Trips(name, process.PeakWorkingSet64 >> 20, after);
    }

    // Only some frames are shown, to keep it short.
    static void Take(int trip, GameDriver game, GameWindow window)
    {
        Show(window);
        game.ChooseCampaign(map: trip % 3, character: trip / 3 % 6);
        Show(window);
        game.StartBattle();

        StatusManager.instance.AddStatus([new(StatusType.Hp, 1e7f), new(StatusType.Talent, -1000)]);
        ItemManager.instance.LevelUpWeapon(ItemManager.instance.FindWeapon(trip % 11, ItemType.Weapon));
        EnemyManager.instance.InitEnemyStacks(BattleCrowd.Kinds);
        foreach (var kind in BattleCrowd.Kinds)
            EnemyManager.instance.SpawnEnemy(kind, Enemies / BattleCrowd.Kinds.Length, Vector2.Zero, availElite: false);

        for (var look = 0; look < Looks; look++)
        {
            game.Run(SecondsALook);
            Show(window);
        }

        game.Press(Key.Escape);
        game.Click(nameof(UIManager.ExitButton));
        game.RunUntil(() => game.Offers("MainStartButton"));
    }

    static void Show(GameWindow window)
    {
        window.PollEvents();
        window.Present();
    }
}
