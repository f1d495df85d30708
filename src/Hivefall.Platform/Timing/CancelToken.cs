namespace Hivefall.Platform.Timing;

/// <summary>Tells whether its <see cref="CancelSource"/> has been cancelled since the token was taken.</summary>
public readonly struct CancelToken
{
    readonly CancelSource? source;
    readonly int generation;

    internal CancelToken(CancelSource source, int generation) => (this.source, this.generation) = (source, generation);

    /// <summary>For the rare task that must outlive its object and its scene.</summary>
    public static CancelToken Never => default;

    internal static CancelToken Cancelled { get; } = new(new CancelSource(), generation: -1);

    public bool IsCancelled => source is not null && source.Generation != generation;

    public static implicit operator CancelToken(CancelSource source) => source.Token;
}
