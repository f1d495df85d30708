namespace Hivefall.Content.Screens;

/// <summary>Lets a dialog spring to its size each time it is shown.</summary>
sealed class PopIn : Component
{
    const float StartScale = 0.92f;
    const float Seconds = 0.16f;

    protected override void OnEnable()
    {
        Tween.KillAll(Owner);
        Owner.LocalScale = new Vector2(StartScale);
        Owner.ScaleTo(Vector2.One, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
