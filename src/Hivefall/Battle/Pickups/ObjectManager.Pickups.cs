namespace Hivefall.Battle;

// Gems, coins and food.
public sealed partial class ObjectManager
{
    const int GemsBeforeRecycling = 200;

    static readonly Color[] expColors =
        [new(1, 0.64f, 0), new(200 / 255f, 1, 0), new(1, 0, 0), new(1, 0, 0), new(1, 0, 0)];

    ITemplate<ExpGem> expGemSample = null!;
    Pool<ExpGem> expGemStack = null!;
    Pool<Coin> coinStack = null!;
    Pool<FoodObj> foodObjStack = null!;

    public required Sprite coinSprite { get; init; }

    public IReadOnlyList<ExpGem> expGemList => expGemStack.Live;
    public IReadOnlyList<Coin> coinList => coinStack.Live;
    public IReadOnlyList<FoodObj> foodList => foodObjStack.Live;

    public Color GetExpColor(int rank) => expColors[rank];

    /// <summary>The picture of a row of the loot list.</summary>
    public Sprite? GetObjSprite(string name) =>
        name.Contains("Exp", StringComparison.Ordinal) ? expGemSample.Authored.sprite.Sprite
        : name.Contains("Coin", StringComparison.Ordinal) ? coinSprite
        : null;

    // The walls let enemies through but stop the player, so loot from beyond them lands at the nearest point inside.
    public void DropGem(Vector2 position, int rank)
    {
        if (expGemStack.Live.Count > GemsBeforeRecycling) ClearGemsOutOfScreen();
        Shown(PullGem(), MapManager.instance.Inside(position)).InitGem(rank, GetExpColor(rank));
    }

    public void DropCoin(Vector2 position, int count)
    {
        var from = MapManager.instance.Inside(position, Coin.HopReach);
        for (var i = 0; i < count; i++) Shown(PullCoin(), from).InitCoin();
    }

    public void DropFoodObj(Vector2 position, Sprite sprite, float scale, float hp) =>
        Shown(PullFoodObj(), position).InitFood(sprite, scale, hp);

    public ExpGem PullGem() => expGemStack.Pull();
    public Coin PullCoin() => coinStack.Pull();
    public FoodObj PullFoodObj() => foodObjStack.Pull();

    public void PushGem(ExpGem gem) => expGemStack.Push(gem);
    public void PushCoin(Coin coin) => coinStack.Push(coin);
    public void PushFoodObj(FoodObj food) => foodObjStack.Push(food);

    // A pool keeps the live list itself, so storing a pickup also takes it off the field.
    public void RemoveGem(ExpGem gem) => PushGem(gem);
    public void RemoveCoin(Coin coin) => PushCoin(coin);
    public void RemoveFoodObj(FoodObj food) => PushFoodObj(food);

    static void UpdatePickups<T>(Pool<T> pool, float radius) where T : Pickup
    {
        var player = PlayerCharacter.instance.Position;

        // A gem's level-up stops the battle. The others wait for it to go on, or their experience would be lost.
        for (var i = 0; i < pool.Live.Count && BattleManager.instance.isPlaying; i++)
        {
            if (!pool.Live[i].Approach(player, radius)) continue;

            var pickup = pool.Live[i--];
            pool.Push(pickup);
            pickup.Collect();
            SoundManager.instance.GemSound();
        }
    }

    void ClearGemsOutOfScreen()
    {
        var half = View.HalfExtent + Vector2.One;
        var reach = (half.Y + new Vector2(2 * half.X, half.Y).Length()) / 2;
        var player = PlayerCharacter.instance.Position;
        for (var i = expGemStack.Live.Count - 1; i >= 0; i--)
            if (Vector2.Distance(expGemStack.Live[i].Position, player) > reach) RemoveGem(expGemStack.Live[i]);
    }
}
