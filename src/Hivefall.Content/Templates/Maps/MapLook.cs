using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Maps;

/// <summary>Gives the bare ground and the scene's walls the look of the map that is in play.</summary>
sealed class MapLook(string art) : Component
{
    const int FillTone = 2;

    protected override void OnCreate()
    {
        Camera.Background = Palette.Ramps["ground" + art][FillTone];
        foreach (var wall in MapManager.instance.wallTiles)
            wall.Get<SpriteTiling>()!.Sprite = Sprites.Get($"Ground/{art}/Wall");
    }
}
