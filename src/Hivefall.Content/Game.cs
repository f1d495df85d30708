/*
 * Fills the engine in dependency order: embedded texts first, then the templates, then the
 * builders of the two scenes, and at last the menu is loaded. The scenes are registered as
 * methods, not as finished objects.
 */
using Hivefall.Content.Scenes;
using Hivefall.Content.Templates.Characters;
using Hivefall.Content.Templates.Enemies;
using Hivefall.Content.Templates.Items;
using Hivefall.Content.Templates.Maps;
using Hivefall.Content.Templates.Objects;
using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Content;

/// <summary>Puts the game into a freshly reset engine: its texts, its templates and its two scenes.</summary>
public static class Game
{
    public static void Install()
    {
        // Texts are stored under their path without the ending, so "Localization/Item.json" is
        // found as "Localization/Item".
        foreach (var path in ContentFiles.Under("Localization", ".json"))
            ResourceStore.AddText(path[..^".json".Length], ContentFiles.ReadText(path));

        MainMenu.ForgetChoices();
        EnemyTemplates.Register();
        EquipmentTemplates.Register();
        TraitTemplates.Register();
        WorkshopTemplates.Register();
        WeaponTemplates.Register();
        CharacterTemplates.Register();
        MapTemplates.Register();
        ObjectTemplates.Register();

        Scene.Register(SceneIndex.Menu, MenuScene.Build);
        Scene.Register(SceneIndex.Battle, BattleScene.Build);
        // Stays last, so that the menu's builder and the templates are registered before the load.
        Scene.Load(SceneIndex.Menu);
    }
}
