namespace Kelvrano.Engine;

/// <summary>Moves the rigid bodies and reports trigger contacts after each fixed step, and answers raycasts.</summary>
public sealed class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private List<Contact> contacts = [];
    private List<Contact> earlierContacts = [];

    internal static Physics Current => Runtime.Shared<Physics>();

    internal List<Collider> Colliders { get; } = [];
    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>Finds the nearest collider along a ray, among those whose layer has its bit set in the mask.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, int layerMask = ~0)
    {
        RayHit? nearest = null;
        foreach (var collider in Current.Colliders)
        {
            if ((layerMask >> collider.Object.Layer & 1) != 0 && collider.Raycast(ray, out var candidate)
                && candidate.Distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = candidate;
        }
        hit = nearest.GetValueOrDefault();
        return nearest is not null;
    }

    internal void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.Integrate(seconds);

        (earlierContacts, contacts) = (contacts, earlierContacts);
        FindContacts();
        foreach (var contact in earlierContacts)
        {
            if (!contacts.Contains(contact))
                Report(contact, entered: false);
        }
        foreach (var contact in contacts)
        {
            if (!earlierContacts.Contains(contact))
                Report(contact, entered: true);
        }
    }

    private void FindContacts()
    {
        contacts.Clear();
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            var volume = trigger.Volume;
            foreach (var other in Colliders)
            {
                if (!other.IsTrigger && other.Object != trigger.Object && volume.Overlaps(other.Volume))
                    contacts.Add(new Contact(trigger, other));
            }
        }
    }

    private static void Report(Contact contact, bool entered)
    {
        // An earlier listener in this step may have switched the trigger off or destroyed the visitor.
        if (!contact.Trigger.IsRunning || !contact.Other.Exists())
            return;
        foreach (var listener in contact.Trigger.Object.Components.OfType<ITriggerListener>().ToList())
            Guard.Run<Collider>(entered ? listener.OnTriggerEnter : listener.OnTriggerExit, contact.Other);
    }

    private readonly record struct Contact(Collider Trigger, Collider Other);
}
