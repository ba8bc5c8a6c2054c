namespace Cloudstep.Engine;

public sealed partial class CapsuleMover
{
    private const int RoomForContacts = 16;

    // A climb of the fullest world touched 6 triggers at once at most: the lists have room for more from the start, so that
    // meeting one does not grow them.
    private readonly List<Contact> contacts = new(RoomForContacts);
    private readonly List<Contact> passed = new(RoomForContacts);
    private readonly List<Contact> touching = new(RoomForContacts);

    /// <summary>While false it moves and collides as ever but touches no trigger: its contacts end, and start anew afterwards.</summary>
    public bool SetsOffTriggers
    {
        get;
        set
        {
            ContactEra += field == value ? 0 : 1;
            field = value;
        }
    } = true;

    internal bool HasContacts => contacts.Count > 0;

    /// <summary>Tells the triggers what changed since the last step: exits, then entries, then who stays.</summary>
    internal void ReportContacts()
    {
        FindTouching();

        // A trigger that was crossed within one frame is entered in this step and left in the next.
        for (var i = passed.Count - 1; i >= 0; i--)
        {
            if (contacts.Contains(passed[i]))
            {
                passed.RemoveAt(i);
            }
        }

        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i] is var contact && !touching.Contains(contact))
            {
                contacts.RemoveAt(i--);
                Report(contact.Trigger, TellTriggerLeft);
            }
        }

        ReportEntries();
        foreach (var contact in touching)
        {
            if (Holds(contact))
            {
                Report(contact.Trigger, TellTriggerStayed);
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isStanding = false;
        Runtime.Current.Physics.Enlist(this);
    }

    private static void Tell(Collider listener, Collider other, Action<Component, Collider> hook)
    {
        var components = listener.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
            {
                hook(components[i], other);
            }
        }
    }

    private static int InCreationOrder(Contact a, Contact b) => a.Trigger.Turn.CompareTo(b.Trigger.Turn);

    private void ReportEntries()
    {
        var entering = Scratch<Contact>.Take();
        entering.AddRange(passed);
        entering.AddRange(touching);
        entering.Sort(InCreationOrder);
        passed.Clear();
        foreach (var contact in entering)
        {
            // An earlier entry may have teleported the mover or switched this trigger off.
            if (Holds(contact) && !contacts.Contains(contact))
            {
                contacts.Add(contact);
                Report(contact.Trigger, TellTriggerEntered);
            }
        }

        contacts.Sort(InCreationOrder);
        Scratch<Contact>.Return(entering);
    }

    private void FindTouching()
    {
        touching.Clear();
        if (!IsRunning || !SetsOffTriggers)
        {
            return;
        }

        var bare = BodyNow(margin: 0);
        var near = Runtime.Current.Physics.Colliders.Along(bare, Vector3.Zero, LayerSet.All, triggers: true);
        foreach (var trigger in near)
        {
            if (bare.GapTo(trigger).Width <= Probe.Touching)
            {
                touching.Add(ContactWith(trigger));
            }
        }

        ColliderIndex.Done(near);
    }

    private void NoteTriggersAlong(Vector3 motion)
    {
        var length = motion.Length();
        if (!SetsOffTriggers || length < NoMotion)
        {
            return;
        }

        var bare = body with { Radius = radius };
        var near = Runtime.Current.Physics.Colliders.Along(bare, motion, LayerSet.All, triggers: true);
        foreach (var trigger in near)
        {
            var contact = ContactWith(trigger);
            if (!contacts.Contains(contact) && !passed.Contains(contact) && bare.Sweep(trigger, motion / length, length, out _))
            {
                passed.Add(contact);
            }
        }

        ColliderIndex.Done(near);
    }

    private Contact ContactWith(Collider trigger) => new(trigger, trigger.ContactEra, ContactEra);

    private bool Holds(Contact contact) => contact == ContactWith(contact.Trigger);

    private void Report(Collider trigger, Action<Component, Collider> hook)
    {
        Tell(trigger, this, hook);
        Tell(this, trigger, hook);
    }

    private readonly record struct Contact(Collider Trigger, int TriggerEra, int MoverEra);
}
