namespace Hivefall.Platform.Timing;

/// <summary>
/// Cancels tasks without throwing or allocating: a cancelled task is simply never resumed. The source is ready for
/// new tasks straight after <see cref="Cancel"/>, so it never needs replacing.
/// </summary>
public sealed class CancelSource
{
    internal int Generation { get; private set; }

    /// <summary>Holds until the next <see cref="Cancel"/>. A task takes it once, before its first wait.</summary>
    public CancelToken Token => new(this, Generation);

    public void Cancel() => Generation++;
}
