/*
 * Turns a 3D contact's phase into the matching callback on one listening component. Each side is
 * told separately with itself as Own, so Other is what the listener met.
 */
namespace Pondwing.Engine.Scenes;

public abstract partial class Component
{
    protected virtual void OnCollisionEnter3D(Collision3D collision) { }

    protected virtual void OnCollisionStay3D(Collision3D collision) { }

    protected virtual void OnCollisionExit3D(Collision3D collision) { }

    protected virtual void OnTriggerEnter3D(Collider3D other) { }

    protected virtual void OnTriggerStay3D(Collider3D other) { }

    protected virtual void OnTriggerExit3D(Collider3D other) { }

    internal static void Hear(Component listener, (ContactPhase Phase, Collision3D Contact) news)
    {
        var (phase, contact) = news;
        // One trigger in the pair is enough to make it a trigger contact, so a solid collider
        // touching a trigger also hears the trigger callbacks. Those receive only the other
        // collider, without the normal.
        switch (phase, contact.Own.IsTrigger || contact.Other.IsTrigger)
        {
            case (ContactPhase.Enter, false): listener.OnCollisionEnter3D(contact); break;
            case (ContactPhase.Stay, false): listener.OnCollisionStay3D(contact); break;
            case (ContactPhase.Exit, false): listener.OnCollisionExit3D(contact); break;
            case (ContactPhase.Enter, true): listener.OnTriggerEnter3D(contact.Other); break;
            case (ContactPhase.Stay, true): listener.OnTriggerStay3D(contact.Other); break;
            case (ContactPhase.Exit, true): listener.OnTriggerExit3D(contact.Other); break;
        }
    }
}
