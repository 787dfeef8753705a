namespace Spirehop.Engine.Physics;

/// <summary>
/// Compares, step by step, what the visitors (capsule controllers and the colliders of bodies) touch, and reports
/// the differences. There are few visitors and each touches few things, so plain lists serve.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly List<Collider> visitors = [];
    private readonly List<TriggerContact> entered = [];
    private readonly List<TriggerContact> touching = [];
    private readonly List<TriggerContact> passed = [];

    public void SetVisitor(Collider collider, bool isVisitor)
    {
        if (visitors.Remove(collider))
        {
            // A visitor is switched off to be teleported: what it crossed before that must not catch up with it.
            for (var i = passed.Count - 1; i >= 0; i--)
            {
                if (passed[i].Involves(collider))
                {
                    passed.RemoveAt(i);
                }
            }
        }

        if (isVisitor)
        {
            visitors.Add(collider);
        }
    }

    /// <summary>Notes what a visitor is about to cross, so that no speed makes it skip a thin trigger.</summary>
    public void NoteTravel(Collider visitor, Vector3 motion)
    {
        var length = motion.Length();
        if (length == 0)
        {
            return;
        }

        Shape shape = visitor.Shape;
        foreach (ref readonly PlacedCollider other in world.Near(shape.Bounds.Swept(motion)))
        {
            if (CanTouch(visitor, other) && Sweep.Cast(shape, motion / length, length, other.Shape, out _, out _))
            {
                AddOnce(passed, new TriggerContact(visitor, other.Collider));
            }
        }
    }

    /// <summary>Ends a collider's contacts at once, while its components can still hear of it.</summary>
    public void EndContacts(Collider collider)
    {
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            if (entered[i].Involves(collider))
            {
                End(i);
            }
        }
    }

    public void Step()
    {
        FindTouching();

        // Exits go first, so that stepping from one zone into the next ends in the next.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            if (!entered[i].IsPossible || !touching.Contains(entered[i]))
            {
                End(i);
            }
        }

        foreach (TriggerContact contact in touching)
        {
            // Each listener may switch colliders off, so every call asks anew.
            if (contact.IsPossible && AddOnce(entered, contact))
            {
                contact.Enter();
            }

            if (contact.IsPossible)
            {
                contact.Stay();
            }
        }
    }

    private static bool CanTouch(Collider visitor, in PlacedCollider other) =>
        (visitor.IsTrigger || other.IsTrigger) && !visitor.MovesWith(other.Collider);

    private static bool AddOnce(List<TriggerContact> contacts, TriggerContact contact)
    {
        var isNew = !contacts.Contains(contact);
        if (isNew)
        {
            contacts.Add(contact);
        }

        return isNew;
    }

    private void FindTouching()
    {
        touching.Clear();
        touching.AddRange(passed);
        passed.Clear();
        foreach (Collider visitor in visitors)
        {
            Shape shape = visitor.Shape;
            foreach (ref readonly PlacedCollider other in world.Near(shape.Bounds))
            {
                if (CanTouch(visitor, other) && Proximity.Overlap(shape, other.Shape))
                {
                    AddOnce(touching, new TriggerContact(visitor, other.Collider));
                }
            }
        }
    }

    private void End(int index)
    {
        TriggerContact contact = entered[index];
        entered.RemoveAt(index);
        contact.Exit();
    }
}
