namespace Hivefall.Run;

/// <summary>A view with an enemy's picture, outlined in the colours of the damage types that it withstands.</summary>
public abstract class EnemyPortrait : Component
{
    readonly OutlineCycle outline = new();

    private protected void ShowEnemy(Image image, EnemyBuffInfoTemplate current, EnemyBuffInfoTemplate change)
    {
        image.Sprite = current.sprite ?? image.Sprite;
        outline.Start(image.Effects, EnemyBuffManager.GetBuffColor(current, change), Lifetime);
    }
}
