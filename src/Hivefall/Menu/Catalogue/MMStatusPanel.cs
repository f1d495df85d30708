/*
 * Pairs an icon with a text; MMShopPanel refills it each time it is pulled from the pool.
 */
namespace Hivefall.Menu;

/// <summary>One status row of an offer.</summary>
public sealed class MMStatusPanel : Component
{
    public required Image statusImage { get; init; }
    public required Text valueText { get; init; }

    public void InitStatusPanel(Sprite picture, string value) =>
        (statusImage.Sprite, valueText.Value) = (picture, value);
}
