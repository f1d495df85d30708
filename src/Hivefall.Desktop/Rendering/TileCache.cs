using Hivefall.Desktop.Baking;
using Hivefall.Desktop.Text;

namespace Hivefall.Desktop.Rendering;

/// <summary>
/// What has been baked for one window size. With a bakery, a form that is missing is baked in the background while the
/// nearest one stands in for it; without, every frame is exact.
/// </summary>
sealed class TileCache(Atlas atlas, Bakery? bakery, float scale) : IDisposable
{
    const int UploadsPerFrame = 16;

    readonly Dictionary<Sprite, List<Tile>> tiles = [];
    readonly Dictionary<Family, Tile> firstOfFamily = [];
    readonly HashSet<Family> met = [];
    readonly HashSet<BakeOrder> missing = [];
    int frame;
    int scene = Scene.Index;

    public float Scale => scale;

    /// <summary>Starts the workers on what would stall a frame if it were first baked when it is first seen.</summary>
    public void BakeAhead()
    {
        foreach (var sprite in Family.WorthBakingAhead()) Order(sprite, default);
    }

    public void BeginFrame()
    {
        // The loading of a scene hides the hitch, so there it takes less.
        if (atlas.IsOverfull || (atlas.IsCrowded && Scene.Index != scene)) StartAfresh();

        while (atlas.DropStalePicture(lastFrame: frame) is { } dropped) Forget(dropped);
        (frame, scene) = (frame + 1, Scene.Index);
        for (var i = 0; i < UploadsPerFrame && bakery is not null && bakery.TryCollect(out var result); i++)
            Store(result);
    }

    /// <summary>The tile to draw, or none until <see cref="BakeMissing"/> has run.</summary>
    /// <param name="inWorld">There, another frame of the same drawing may stand in.</param>
    public Tile? Find(Sprite sprite, Variant variant, bool inWorld)
    {
        var tile = Exact(sprite, variant) ?? Request(sprite, variant, inWorld);
        tile?.LastDrawn = frame;
        return tile;
    }

    /// <summary>Bakes, on all cores, what this frame cannot do without. Tells whether there was any.</summary>
    public bool BakeMissing()
    {
        if (missing.Count == 0) return false;

        BakeJob[] jobs = [.. missing.Select(order => bakery?.Claim(order) ?? new BakeJob(order))];
        Parallel.ForEach(jobs, job => job.Finish());
        foreach (var job in jobs) Store(job.Finish());
        missing.Clear();
        return true;
    }

    public void Dispose()
    {
        bakery?.CancelWaiting();
        atlas.Dispose();
    }

    void StartAfresh()
    {
        bakery?.CancelWaiting();
        atlas.Clear();
        tiles.Clear();
        firstOfFamily.Clear();
        met.Clear();
        BakeAhead();
    }

    Tile? Exact(Sprite sprite, Variant variant)
    {
        if (!tiles.TryGetValue(sprite, out var forms)) return null;

        foreach (var tile in forms)
            if (tile.Variant == variant) return tile;
        return null;
    }

    Tile? Request(Sprite sprite, Variant variant, bool inWorld)
    {
        var order = new BakeOrder(sprite, variant, scale);

        // Letters bake in microseconds.
        if (bakery is not null && sprite is not GlyphSprite && sprite != Sprite.Solid)
        {
            var family = inWorld ? Family.Of(sprite) : null;
            var standIn = Nearest(sprite, variant);
            if (family is not null)
            {
                if (!bakery.IsOpen(order)) OrderRest(family, sprite, variant);
                standIn ??= firstOfFamily.GetValueOrDefault(family);
            }

            if (standIn is not null)
            {
                Order(sprite, variant);
                return standIn;
            }
        }

        missing.Add(order);
        return null;
    }

    // A creature that has come on the screen will soon show its other frames too.
    void OrderRest(Family family, Sprite shown, Variant variant)
    {
        if (met.Add(family))
            foreach (var other in family.Frames) Order(other, variant with { Look = Look.Plain, Blocks = 0 });
        if (variant.Blocks == 0)
            foreach (var other in family.PoseOf(shown)) Order(other, variant);
    }

    void Order(Sprite sprite, Variant variant)
    {
        if (Exact(sprite, variant) is null) bakery?.Order(new BakeOrder(sprite, variant, scale));
    }

    Tile? Nearest(Sprite sprite, Variant wanted)
    {
        if (!tiles.TryGetValue(sprite, out var forms)) return null;

        var (nearest, least) = ((Tile?)null, int.MaxValue);
        foreach (var tile in forms)
        {
            var form = tile.Variant;
            if (form.Look != wanted.Look && form.Look != Look.Plain) continue;

            var distance = Math.Abs(form.StepX - wanted.StepX) + Math.Abs(form.StepY - wanted.StepY)
                + Math.Abs(form.Blocks - wanted.Blocks) + (form.Look == wanted.Look ? 0 : 1000);
            if (distance < least) (nearest, least) = (tile, distance);
        }

        return nearest;
    }

    void Store(BakeResult result)
    {
        using var bitmap = result.Bitmap;
        var (sprite, variant, bakedScale) = result.Order;
        if (bakedScale != scale || Exact(sprite, variant) is not null) return;
        if (result.Error is not null) Log.Error(result.Error);

        var tile = atlas.Add(result);
        tile.LastDrawn = frame;
        if (!tiles.TryGetValue(sprite, out var forms)) tiles[sprite] = forms = [];
        forms.Add(tile);
        if (variant is { Look: Look.Plain, Blocks: 0 } && Family.Of(sprite) is { } family)
            firstOfFamily.TryAdd(family, tile);
    }

    void Forget(Tile tile)
    {
        tiles[tile.Sprite].Remove(tile);
        if (Family.Of(tile.Sprite) is { } family && firstOfFamily.GetValueOrDefault(family) == tile)
            firstOfFamily.Remove(family);
    }
}
