namespace Hivefall.Platform.Physics;

/// <summary>
/// Finds a physics step's contacts first and announces them afterwards, so that a listener may switch, move, make or
/// destroy whatever it likes.
/// </summary>
static class Triggers
{
    static readonly List<Sensor> Sensors = [];
    static readonly List<Contact> Exits = [];
    static readonly List<Contact> Stays = [];
    static readonly PriorityQueue<Contact, (float Moment, int Order)> Enters = new();

    public static void Add(Sensor sensor)
    {
        if (!sensor.IsListed) Sensors.Add(sensor);
        sensor.IsListed = true;
    }

    public static void QueueExit(Contact contact) => Exits.Add(contact);

    public static void QueueStay(Contact contact) => Stays.Add(contact);

    /// <param name="moment">The share of the step at which the two met.</param>
    public static void QueueEnter(Contact contact, float moment) => Enters.Enqueue(contact, (moment, Enters.Count));

    public static void Step(float longestTravel)
    {
        foreach (var sensor in Sensors)
        {
            sensor.Scan(longestTravel);
            sensor.IsListed = sensor.Collider.IsRunning;
        }

        Sensors.RemoveAll(static sensor => !sensor.IsListed);

        foreach (var contact in Exits) contact.Sensor.Exit(contact);
        while (Enters.TryDequeue(out var contact, out _)) contact.Sensor.Enter(contact);
        foreach (var contact in Stays) contact.Sensor.Stay(contact);
        Exits.Clear();
        Stays.Clear();
    }

    public static void Reset() => Sensors.Clear();
}
