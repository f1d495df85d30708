/*
 * Puts the screens of a run together under one object. Each screen's Build returns a manager and
 * the group of its page; the pages go on one canvas, and their groups to ChallengeManager, which
 * can then show one or another. The managers stand beside the canvas, so hiding a page does not
 * disable its manager.
 */
namespace Hivefall.Content.Screens.Run;

/// <summary>Everything that a challenge run shows between its waves.</summary>
public static class RunScreens
{
    public static SceneObject Build()
    {
        // The selected map is read once, here, so it must be chosen before Build is called. The
        // world map and the sky share the result.
        var scenery = Scenery.Of(MainMenu.selectedMap);
        var map = WorldMapScreen.Build(scenery);
        var (loot, trait) = (LootScreen.Build(), TraitScreen.Build());
        var (shop, encounter) = (ShopScreen.Build(), EncounterScreen.Build());

        var canvas = Theme.Root("RunCanvas", CanvasOrder.Run,
            Theme.Backdrop("Pictures/MapBackdrop").Owner.Named("ChallengeBG").Hidden().As(out var cover),
            Theme.Backdrop(scenery.Sky).Named("ScrollBG").Grouped(out var sky).Hidden(),
            map.Panel, loot.Panel, trait.Panel, shop.Panel, encounter.Panel);

        var flow = new ChallengeManager
        {
            ChallengeBG = cover,
            ScrollCanvasGroup = sky,
            worldMapCanvasGroup = map.Panel,
            lootManager = loot.Manager,
            lootCanvasGroup = loot.Panel,
            traitCanvasGroup = trait.Panel,
            shopCanvasGroup = shop.Panel,
            encounterCanvasGroup = encounter.Panel,
        };
        var buffs = new EnemyBuffManager { enemyIconObj = Template.Of(NodePopUp.EnemyIcon) };
        return new SceneObject("Run",
            flow, buffs, map.Manager, loot.Manager, trait.Manager, shop.Manager, encounter.Manager, canvas);
    }
}
