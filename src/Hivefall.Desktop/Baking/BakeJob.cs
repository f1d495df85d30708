namespace Hivefall.Desktop.Baking;

/// <summary>An order that is filled once, by the first thread to get to it. Any other waits for that one.</summary>
sealed class BakeJob(BakeOrder order)
{
    readonly Lazy<BakeResult> result = new(order.Fill);

    public BakeOrder Order => order;

    public BakeResult Finish() => result.Value;
}
