namespace Hivefall.Battle;

/// <summary>Food on the ground. Nothing draws it in: it waits until the player steps on it.</summary>
public sealed class FoodObj : Component, IPhysicsStep
{
    const float Reach = 0.5f;

    float hp;

    public required SpriteRenderer sr { get; init; }

    public void InitFood(Sprite sprite, float scale, float hp)
    {
        sr.Sprite = sprite;
        Owner.LocalScale = new Vector2(scale);
        this.hp = hp;
    }

    public void OnPhysicsStep()
    {
        if (Vector2.Distance(PlayerCharacter.instance.Position, Position) > Reach) return;

        StatusManager.instance.Heal(hp);
        ObjectManager.instance.RemoveFoodObj(this);
    }
}
