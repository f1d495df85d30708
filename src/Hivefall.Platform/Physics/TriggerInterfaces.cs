namespace Hivefall.Platform.Physics;

/// <summary>
/// A component that hears of contacts between a collider on its object, or carried by its body, and another, where at
/// least one is a trigger. It must be on the object by the time that collider is switched on.
/// </summary>
public interface ITriggerListener;

/// <summary>Hears of each new contact, in the order in which they came about during the physics step.</summary>
public interface ITriggerEnter : ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of a contact in each physics step after its first, also when nothing moves.</summary>
public interface ITriggerStay : ITriggerListener
{
    void OnTriggerStay(Collider other);
}

/// <summary>
/// Hears in the next physics step that a contact has ended, also if that is because either side was switched off.
/// </summary>
public interface ITriggerExit : ITriggerListener
{
    void OnTriggerExit(Collider other);
}
