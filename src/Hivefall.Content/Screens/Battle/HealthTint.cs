namespace Hivefall.Content.Screens.Battle;

/// <summary>Turns the health bar from green through yellow to red as it empties.</summary>
sealed class HealthTint(Image bar) : Component, ILateStep
{
    public void OnLateFrame() => bar.Color = bar.FillAmount switch
    {
        > 0.6f => Theme.Good,
        > 0.3f => Theme.Gold,
        _ => Theme.Danger,
    };
}
