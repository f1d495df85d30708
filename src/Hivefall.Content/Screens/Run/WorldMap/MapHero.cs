namespace Hivefall.Content.Screens.Run;

/// <summary>The player's character as it stands on the map, breathing just as it does in the stopped battle.</summary>
sealed class MapHero(Image picture, Vector2 ground) : Component, ILateStep
{
    const float FeetDrop = 48;

    public static Image Build(Vector2 ground)
    {
        var picture = Theme.Picture();
        return picture.Having(new MapHero(picture, ground));
    }

    public void OnLateFrame()
    {
        if (PlayerCharacter.instance.sprite.Sprite is not { } sprite) return;

        (picture.Sprite, picture.Box.Width, picture.Box.Height) = (sprite, sprite.Size.X, sprite.Size.Y);
        Owner.LocalPosition = ground + new Vector2(0, FeetDrop) + sprite.Size * (new Vector2(0.5f) - sprite.Pivot);
    }
}
