namespace Hivefall.Content.Screens;

/// <summary>A mark for each level of the weapon on a card: those it has are lit, and the one on offer blinks.</summary>
sealed class LevelPips(RewardPanel card, SceneObject[] lights) : Component, ILateStep
{
    const int MostLevels = 8;
    const float BlinkSeconds = 0.8f;

    public static SceneObject For(RewardPanel card) =>
        Theme.Pips(MostLevels, out var lights).Aligned(Align.Center).Tall(24).With(new LevelPips(card, lights));

    public void OnLateFrame()
    {
        var blinks = Clock.UnscaledTime % BlinkSeconds < BlinkSeconds * 0.6f;
        var (level, levels) = card.item is Weapon weapon ? (weapon.level, weapon.itemData.levelLimit.Count) : (0, 0);
        for (var i = 0; i < lights.Length; i++)
        {
            lights[i].Parent!.IsActive = i < levels;
            lights[i].IsActive = i < level || (i == level && blinks);
        }
    }
}
