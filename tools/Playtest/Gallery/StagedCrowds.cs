/*
 * Starts a new game on well-played saves for each map, photographs the ground, then has Stage
 * crowd it and photographs it again. The work happens as the caller enumerates, and each game is
 * disposed before the next one starts, because the driver works through the game's shared
 * instances.
 */
using Hivefall.Content.Templates.Maps;
using Hivefall.Playtest.Driving;
using Hivefall.Playtest.ShortCuts;

namespace Hivefall.Playtest.Gallery;

/// <summary>The real battle at its busiest on each ground, to judge whether what matters still stands out.</summary>
public static class StagedCrowds
{
    const int CrowdSize = 300;
    const int Gems = 70;
    const int Bullets = 14;
    const float Clearing = 2.4f;

    static readonly EnemyType[] Small =
    [
        EnemyType.Worm, EnemyType.FlyWorm, EnemyType.Walker, EnemyType.Wing, EnemyType.Spider, EnemyType.Stinger,
    ];

    static readonly EnemyType[] Rare = [EnemyType.Crusher, EnemyType.Tanker, EnemyType.Siege, EnemyType.Sandling];

    /// <summary>Gives each file's path once it is written: each map's bare ground, then the crowd on it.</summary>
    public static IEnumerable<string> Write(string target)
    {
        for (var map = 0; map < MapData.All.Count; map++)
        {
            using var game = new GameDriver(prepareSaves: SaveFiles.WriteWellPlayed);
            game.StartCampaign(map);
            var range = new FiringRange(game);
            game.Run(3);
            yield return Photograph("Field");

            range.Arm(ItemType.Weapon, id: 0);
            // Seeded by the map's index, so each map has its own repeatable sequence of draws.
            Stage(game, new Dice((ulong)map));
            yield return Photograph("Crowd");

            string Photograph(string subject)
            {
                var file = Path.Combine(target, FormattableString.Invariant($"{subject}-{map + 1:00}.png"));
                game.Screenshot(file);
                return file;
            }
        }
    }

    static void Stage(GameDriver game, Dice dice)
    {
        var (enemies, objects) = (EnemyManager.instance, ObjectManager.instance);
        enemies.InitEnemyStacks([.. Small, .. Rare]);
        // Each twelfth spawn, from 0 to 288, is from the rare list: 25 of the 300.
        for (var i = 0; i < CrowdSize; i++)
            enemies.SpawnEnemyCustom(dice.Pick(i % 12 == 0 ? Rare : Small).Id(), Place(dice));
        for (var i = 0; i < Gems; i++) objects.DropGem(Place(dice), rank: 0);
        game.Run(0.3f);

        // The bullets come last, with a single frame after them, so that they have hardly moved
        // when the picture is taken. They need an enemy in the list to be fired by.
        for (var i = 0; i < Bullets; i++)
            objects.SpawnEnemyBullet(Place(dice), dice.Direction(), enemies.enemyCharacters[0], scale: 1);
        game.Step();
    }

    /// <summary>
    /// Draws points across the view until one is at least Clearing away from the player, which
    /// keeps the middle open. The view must reach further than that, or the loop would not end.
    /// </summary>
    static Vector2 Place(Dice dice)
    {
        Vector2 offset;
        do offset = new Vector2(dice.Float(-1, 1), dice.Float(-1, 1)) * View.HalfExtent;
        while (offset.Length() < Clearing);
        return PlayerCharacter.instance.Position + offset;
    }
}
