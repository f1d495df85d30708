/*
 * Plays two campaign battles by short cuts and looks at the screens on the way. Fresh goes from a
 * level-up and its rerolls through the pause panels to a defeat. WellPlayed raises its weapons
 * first and ends the battle as won.
 */
using Hivefall.Playtest.ShortCuts;

namespace Hivefall.Playtest.Tour;

/// <summary>A campaign battle: its head-up display, level-ups, pause panels and both of its endings.</summary>
public sealed class BattleTour() : TourArea("battle")
{
    protected override void Fresh(Tourist game)
    {
        game.StartCampaign();
        game.Look("start", after: 4, emptySlots: true);

        game.GainLevel();
        game.Look("level-up", emptySlots: true);
        while (!UIManager.instance.adsRerollText.IsActive) game.Click("RerollButton");
        // The loop has clicked until adsRerollText shows, so the next click brings up the tip,
        // which Escape closes before a card is taken.
        game.Look("level-up-no-rerolls", emptySlots: true);
        game.Click("RerollButton");
        game.Look("reroll-tip");
        game.Press(Key.Escape);
        game.TakeCard();

        game.Click("PauseButton");
        game.Look("pause", emptySlots: true);
        game.Click("OptionButton");
        game.Look("options", emptySlots: true);
        game.Click("OptionPrevButton");
        game.Click("ResumeButton");

        game.Die();
        game.Look("defeat", after: 3, emptySlots: true);
    }

    protected override void WellPlayed(Tourist game)
    {
        game.StartCampaign(map: 1, character: 2);
        var items = ItemManager.instance;
        foreach (var id in (int[])[2, 5, 7, 10]) items.LevelUpWeapon(items.FindWeapon(id, ItemType.Weapon));
        // Skip(1) leaves the first weapon as it is and raises the others to their last level.
        foreach (var weapon in items.usingWeapons.Skip(1))
            while (!weapon.maxLevel) items.LevelUpWeapon(weapon);
        game.Look("loadout", after: 4, emptySlots: true);

        game.GainLevel();
        game.Look("level-up", emptySlots: true);
        game.TakeCard();

        BattleManager.instance.ClearGame();
        // Waiting for IsGameOver gives the delays of the two pictures below a fixed moment to
        // count from.
        game.RunUntil(() => UIManager.instance.IsGameOver);
        game.Look("rocket", after: 0.5f, emptySlots: true);
        game.Look("victory", after: 4, emptySlots: true);
    }
}
