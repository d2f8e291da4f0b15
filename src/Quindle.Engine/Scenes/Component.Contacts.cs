/*
 * Turns a physics encounter into one of four overridable hooks: Call picks the hook from the
 * encounter's two flags, and a component overrides only those it needs, since the base bodies are
 * empty.
 */
using Quindle.Engine.Physics;

namespace Quindle.Engine.Scenes;

// These follow a physics step. Both sides hear of it: the components beside the collider, and those beside its body.
public abstract partial class Component
{
    protected PhysicsWorld Physics => Runtime.Physics;

    protected virtual void OnContactStart(in Contact contact) { }

    protected virtual void OnContactEnd(in Contact contact) { }

    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerLeft(Collider other) { }

    internal void Call(in Encounter encounter)
    {
        // A hook's exception is swallowed here only if Runtime.Survives returns true; otherwise it
        // escapes to the caller.
        try
        {
            // An overlap that ends is (true, false), so OnTriggerLeft runs.
            switch (encounter.IsOverlap, encounter.IsStart)
            {
                case (false, true): OnContactStart(encounter.Contact); break;
                case (false, false): OnContactEnd(encounter.Contact); break;
                case (true, true): OnTriggerEntered(encounter.Contact.Other); break;
                case (true, false): OnTriggerLeft(encounter.Contact.Other); break;
            }
        }
        catch (Exception error) when (Runtime.Survives(error, Owner))
        {
        }
    }
}
