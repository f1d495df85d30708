/*
 * Builds small panels that repeat the current choice of map, difficulty or character. Each is laid
 * out once by Reminder, and followers on MainMenu's static selections then rewrite its picture and
 * labels.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>Reminders of the map and the character that the next battle will use.</summary>
static class Choices
{
    static MenuData Data => MenuData.Authored;

    public static SceneObject Map(float pictureHeight, bool withDifficulty)
    {
        var picture = Theme.Picture(Data.Maps[0].Picture);
        // The width keeps the first map's proportions: a picture of 600 by 300 shown at height 200
        // becomes 400 wide. It is not worked out again when the picture changes.
        picture.Sized(pictureHeight * picture.Sprite!.Size.X / picture.Sprite.Size.Y, pictureHeight);
        var reminder = Reminder(picture, out var name, out var detail);
        reminder.Add(Follower.Of(() => MainMenu.selectedMap, map =>
        {
            picture.Sprite = Sprites.Get(Data.Maps[map].Picture);
            name.Rekey(RecordTree.MapKey(map) + "_Name");
        }));

        detail.Owner.IsActive = withDifficulty;
        return reminder.With(Follower.Of(() => MainMenu.selectedDifficulty,
            difficulty => detail.Tinted(Data.Difficulties[difficulty].Color).Rekey("Difficulty_" + difficulty.Text())));
    }

    public static SceneObject Character(float portraitSize)
    {
        var portrait = Theme.Icon(size: portraitSize);
        var reminder = Reminder(portrait, out var name, out var weapon);
        return reminder.With(Follower.Of(() => MainMenu.selectedCharacter, id =>
        {
            portrait.Sprite = Sprites.Get(Data.Characters[id].Portrait);
            name.Rekey(RecordTree.CharacterKey(id) + "_Name");
            weapon.Rekey(Data.Characters[id].Weapon + "_Name");
        }));
    }

    /// <summary>
    /// The labels come back blank, and the caller's follower must give them their text keys.
    /// </summary>
    static SceneObject Reminder(Image picture, out Text name, out Text detail) => Theme.Well(Theme.Row(
        picture,
        Theme.Column(Theme.Label().As(out name), Theme.Caption().As(out detail)).Spaced(0).Growing())).Padded(12);
}
