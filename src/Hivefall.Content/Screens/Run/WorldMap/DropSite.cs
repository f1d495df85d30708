namespace Hivefall.Content.Screens.Run;

/// <summary>Where the run begins: the landing ship on an island of its own, before the first stage.</summary>
static class DropSite
{
    public static SceneObject Build(Scenery scenery)
    {
        var hero = Theme.Stack(MapHero.Build(new Vector2(74, -74)));
        return Theme.Stack(
                Theme.Picture(scenery.Island).Sized(304, 168).At(new Vector2(0, -104)),
                Theme.Picture("Strikes/LandingShip#landed").Sized(240, 200).At(new Vector2(-26, 12)),
                hero,
                Theme.Label("WorldMap_DropSite").Tinted(Theme.Muted).Outlined().Anchored(Anchor.Bottom),
                new Lamp(() => WorldMapManager.instance.currentStage == 0, level => hero.IsActive = level > 0))
            .Named("DropSite").Sized(StageColumn.Width, 470).Anchored(Anchor.Left, Theme.WideGap);
    }
}
