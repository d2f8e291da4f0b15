namespace Quindle.Engine.Physics;

/// <summary>What one collider of a body is touching or overlapping, kept so that each has one start and one end.</summary>
internal sealed class Touches(ConvexCollider self, Queue<Encounter> encounters)
{
    private readonly List<(Contact Contact, bool Renewed)> _touches = [];

    public bool IsEmpty => _touches.Count == 0;

    /// <summary>Makes room ahead of time, so that touching that many builds nothing.</summary>
    public void Reserve(int count) => _touches.Capacity = Math.Max(_touches.Capacity, count);

    public bool Has(Collider other) => IndexOf(other) >= 0;

    /// <summary>Begins a touch, which lasts through this step, unless it has begun already.</summary>
    public void Begin(in Contact contact)
    {
        if (Has(contact.Other))
            return;

        _touches.Add((contact, true));
        encounters.Enqueue(new Encounter(self, contact, contact.Other.IsTrigger, IsStart: true));
    }

    /// <summary>Keeps a touch for one more step, if it has begun.</summary>
    public void Renew(in Contact contact)
    {
        if (IndexOf(contact.Other) is >= 0 and int index)
            _touches[index] = (contact, true);
    }

    public void Overlap(Collider trigger)
    {
        Contact overlap = default(Contact) with { Other = trigger };
        Begin(overlap);
        Renew(overlap);
    }

    /// <summary>Ends the touches that were not renewed since the last call.</summary>
    public void EndLapsed()
    {
        for (int i = _touches.Count - 1; i >= 0; i--)
        {
            (Contact contact, bool renewed) = _touches[i];
            _touches[i] = (contact, false);
            if (renewed)
                continue;

            _touches.RemoveAt(i);
            encounters.Enqueue(new Encounter(self, contact, contact.Other.IsTrigger, IsStart: false));
        }
    }

    // All terrain is one ground: crossing from one segment to the next neither ends nor starts a contact.
    private int IndexOf(Collider other)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            Collider known = _touches[i].Contact.Other;
            if (known == other || (known is TerrainCollider && other is TerrainCollider))
                return i;
        }

        return -1;
    }
}
