namespace Pondwing.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// A solid collider of this object or its body has met another. One of the two bodies is dynamic.
    /// </summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>After each further step in which they touch.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Two colliders overlap, at least one a trigger and at least one on a body that is not static.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After each further step in which they overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other was disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal static void Hear(Component listener, (ContactPhase Phase, Collision Collision) news)
    {
        switch (news.Phase)
        {
            case ContactPhase.Enter: listener.OnCollisionEnter(news.Collision); break;
            case ContactPhase.Stay: listener.OnCollisionStay(news.Collision); break;
            case ContactPhase.Exit: listener.OnCollisionExit(news.Collision); break;
        }
    }

    internal static void Hear(Component listener, (ContactPhase Phase, Collider Other) news)
    {
        switch (news.Phase)
        {
            case ContactPhase.Enter: listener.OnTriggerEnter(news.Other); break;
            case ContactPhase.Stay: listener.OnTriggerStay(news.Other); break;
            case ContactPhase.Exit: listener.OnTriggerExit(news.Other); break;
        }
    }
}
