namespace Hivefall.Platform.Physics;

/// <summary>A sensor's collider touching another. It ends if either is switched off, even for a moment.</summary>
readonly struct Contact(Sensor sensor, Collider other)
{
    readonly int ownRun = sensor.Collider.Run;
    readonly int otherRun = other.Run;

    public Sensor Sensor { get; } = sensor;
    public Collider Other { get; } = other;

    public bool BothAreStillOn =>
        Sensor.Collider.Run == ownRun && Other.Run == otherRun && Sensor.Collider.IsOn && Other.IsOn;
}
