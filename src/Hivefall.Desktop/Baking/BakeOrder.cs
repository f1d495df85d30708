using SkiaSharp;

namespace Hivefall.Desktop.Baking;

/// <summary>A sprite to be baked in one form, at so many real pixels to a virtual one.</summary>
readonly record struct BakeOrder(Sprite Sprite, Variant Variant, float Scale)
{
    /// <summary>A drawing that fails comes out clear, with its error, and so is not tried again.</summary>
    public BakeResult Fill()
    {
        try
        {
            return new BakeResult(this, Baker.Bake(Sprite, Variant, Scale), Error: null);
        }
        catch (Exception error)
        {
            return new BakeResult(this, Baker.Filled(SKColors.Transparent), $"{Sprite} cannot be drawn: {error}");
        }
    }
}

/// <summary>A filled order. Whoever takes it disposes of the bitmap.</summary>
readonly record struct BakeResult(BakeOrder Order, Bitmap Bitmap, string? Error);
