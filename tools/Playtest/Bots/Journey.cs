/*
 * Plays the campaign battle by battle, choosing each from the missions still open. PlayBattle
 * takes a map, difficulty and character from ChooseBattle, buys upgrades, lets a new FairBot
 * fight, and reports the rewards of the missions completed meanwhile. ChooseBattle pairs missions
 * with the unlocked choices that could advance them and counts its picks, so a mission that
 * resists gives way to the others.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bots;

/// <summary>One battle of a journey, and what it unlocked.</summary>
public sealed record JourneyStep(int Battle, int Map, int Difficulty, int Character, bool Cleared, string[] Unlocked);

/// <summary>A player who reads the missions: each battle goes for the open one that it has tried least.</summary>
public sealed class Journey(GameDriver game)
{
    /// <summary>
    /// Picks per mission id, counted before the battle, so wins and losses weigh the same.
    /// </summary>
    readonly Dictionary<string, int> tries = [];
    int battles;

    public bool IsComplete => Missions.missionPanels.Count == 0;

    static MissionView Missions => AchievementManager.instance.missionView;

    public JourneyStep PlayBattle()
    {
        var (map, difficulty, character) = ChooseBattle();
        // Copied into a set before the battle, because the same list is read again afterwards and
        // only the difference is reported.
        var doneBefore = Missions.completeMissionPanels.Select(mission => mission.missionId).ToHashSet();

        game.ChooseCampaign(map, difficulty, character);
        CampaignBattle.BuyUpgrades(game);
        var battle = CampaignBattle.Play(game, new FairBot(game));
        game.Click(nameof(UIManager.GameOverButton));
        game.Step(2);

        var unlocked = Missions.completeMissionPanels.Where(mission => !doneBefore.Contains(mission.missionId))
            .SelectMany(mission => mission.rewards).Select(reward => reward.infoKey);
        return new JourneyStep(++battles, map, difficulty, character, battle.Cleared, [.. unlocked]);
    }

    /// <summary>Every unlocked choice, the easiest maps and difficulties first.</summary>
    static IEnumerable<(int Map, int Difficulty, int Character)> Choices() =>
        from map in MainMenu.instance.mapList
        from difficulty in map.mapDifficulties
        from character in MainMenu.instance.characterList
        where map.unlock && difficulty.unlock && character.unlock
        orderby difficulty.id, map.id
        select (map.id, difficulty.id, character.id);

    /// <summary>
    /// A part that the condition leaves null is compared with the choice itself and so always fits:
    /// a condition with only map 2 accepts each difficulty and character on map 2.
    /// </summary>
    static bool Serves(Condition condition, (int Map, int Difficulty, int Character) choice) =>
        (condition.map?.id ?? choice.Map) == choice.Map
        && (condition.difficulty?.id ?? choice.Difficulty) == choice.Difficulty
        && (condition.character?.id ?? choice.Character) == choice.Character
        && (condition.monster is not { } monster || Fields(choice.Map, choice.Difficulty, monster.monsterType));

    /// <summary>
    /// The difficulty's id serves as the index into waveDatas, so ids must match the positions in
    /// that list.
    /// </summary>
    static bool Fields(int map, int difficulty, EnemyType kind) =>
        ResourceStore.Load<Map>("Prefabs/Map/" + RecordTree.MapKey(map))!.Authored.waveDatas[difficulty].waves
            .Any(wave => wave.spawnData.Any(row => row.monsterType == kind));

    static bool StartsWith(int character, WeaponCollection? weapon)
    {
        var hero = ResourceStore.Load<PlayerCharacter>("Prefabs/PlayerCharacter/" + character.Text())!.Authored;
        return weapon?.infoKey == hero.baseWeaponType.Key(hero.baseWeaponNum);
    }

    (int Map, int Difficulty, int Character) ChooseBattle()
    {
        // Fewest tries come first, then the most progress, then a hero who starts with the wanted
        // weapon: an untried mission at 0.1 beats one tried once at 0.9. The sort is stable, so
        // within a mission ties keep the order of Choices, easiest first. An active mission must
        // still have an unfinished condition.
        var goals =
            from mission in Missions.missionPanels
            where mission.Owner.IsActive
            let condition = mission.conditions.First(each => each.progress.Value < 1)
            from choice in Choices()
            where Serves(condition, choice)
            orderby tries.GetValueOrDefault(mission.missionId), condition.progress.Value descending,
                StartsWith(choice.Character, condition.weapon) descending
            select (mission.missionId, choice);

        // Needs at least one pairing, since First throws on an empty sequence.
        var (id, chosen) = goals.First();
        tries.AddTo(id, 1);
        return chosen;
    }
}
