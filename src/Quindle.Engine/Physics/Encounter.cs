namespace Quindle.Engine.Physics;

/// <summary>The start or the end of a contact or of a trigger overlap, waiting to be told to both sides.</summary>
internal readonly record struct Encounter(Collider Self, Contact Contact, bool IsOverlap, bool IsStart)
{
    public void Announce()
    {
        TellOwnSide();
        (this with { Self = Contact.Other, Contact = Contact.SeenFromOther(Self) }).TellOwnSide();
    }

    private void TellOwnSide()
    {
        Tell(Self.Owner);
        if (Self.Body is { } body && body.Owner != Self.Owner)
            Tell(body.Owner);
    }

    private void Tell(SceneObject listener)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsRunning)
                listener.Components[i].Call(this);
        }
    }
}
