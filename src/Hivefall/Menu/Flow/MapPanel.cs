/*
 * Keeps a position in the map's list of difficulties and redraws the name, colour and lock for it
 * at each step. A pick reaches MainMenu only while neither lock panel is shown, so the panels
 * themselves hold the state that decides.
 */
namespace Hivefall.Menu;

/// <summary>A map's card, which shows one of its difficulties at a time.</summary>
public sealed class MapPanel : CollectionChild
{
    /// <summary>
    /// A position in mapDifficulties, not the number of a map.
    /// </summary>
    int currentMapIndex;

    public required Image mapImage { get; init; }
    public required Text mapName { get; init; }
    public required Text mapDescription { get; init; }
    public required Text mapDifficulty { get; init; }
    public required Text selectedDifficulty { get; init; }
    public required IReadOnlyList<MapDifficulty> mapDifficulties { get; init; }
    public required SceneObject lockPanel { get; init; }
    public required SceneObject difficultyLockPanel { get; init; }

    public override void CheckUnlock(bool unlock)
    {
        base.CheckUnlock(unlock);
        lockPanel.IsActive = !unlock;
    }

    public override Sprite? GetSprite() => mapImage.Sprite;

    public int GetCurrentDifficulty() => mapDifficulties[currentMapIndex].id;

    /// <summary>
    /// A step back by the whole position lands on 0, and redraws even if it was there already.
    /// </summary>
    public void InitMapPanel() => SelectDifficulty(-currentMapIndex);

    /// <summary>Steps through the difficulties, stopping at either end.</summary>
    public void SelectDifficulty(int i)
    {
        // With three difficulties, a step of 1 from position 2 gives 3 and is held at 2. An empty
        // list throws, since the upper bound would be -1.
        currentMapIndex = Math.Clamp(currentMapIndex + i, 0, mapDifficulties.Count - 1);
        var shown = mapDifficulties[currentMapIndex];
        selectedDifficulty.Color = shown.difficultyColor;
        selectedDifficulty.Value = OptionManager.instance.mainmenuLocal["Difficulty_" + shown.id.Text()];
        difficultyLockPanel.IsActive = !shown.unlock;
    }

    public void SelectThisMap()
    {
        if (!lockPanel.IsActive && !difficultyLockPanel.IsActive)
            MainMenu.instance.SelectMapButton(id, GetCurrentDifficulty());
    }

    public void LocalizeMapPanel(string name, string desc, string difficulty) =>
        (mapName.Value, mapDescription.Value, mapDifficulty.Value) = (name, desc, difficulty);
}
