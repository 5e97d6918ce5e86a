/*
 * Turns the callbacks of its object into short words in Heard, so that a test can compare a whole
 * sequence of events with a list. The 2D and 3D callbacks share the same words. All of them go
 * through Note, which decides what is kept.
 */
namespace Pondwing.Tests.Engine.Physics;

/// <summary>Writes down what physics and the pointer tell its object, leaving out immediate repeats.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Heard { get; } = [];

    public Vector2 Normal { get; private set; }

    public Action? OnHit { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        Note($"hit {collision.Other.Owner.Name}");
        Normal = collision.Normal;
        // Runs last, so the hit and its normal are already recorded when a test's action changes
        // the world from inside the callback.
        OnHit?.Invoke();
    }

    protected override void OnCollisionStay(Collision collision) => Note("touch");

    protected override void OnCollisionExit(Collision collision) => Note("part");

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Owner.Name}");

    protected override void OnTriggerStay(Collider other) => Note("stay");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnCollisionEnter3D(Collision3D collision) => Note($"hit {collision.Other.Owner.Name}");

    protected override void OnTriggerEnter3D(Collider3D other) => Note($"enter {other.Owner.Name}");

    protected override void OnTriggerExit3D(Collider3D other) => Note("exit");

    protected override void OnHoverStart() => Note("over");

    protected override void OnHoverEnd() => Note("out");

    protected override void OnPress() => Note("press");

    protected override void OnDrag() => Note("drag");

    protected override void OnClick() => Note("click");

    protected override void OnRelease() => Note("release");

    private void Note(string what)
    {
        // Only the words for lasting states are folded: touch, touch, part becomes touch, part,
        // while two presses in a row would both be listed. An empty list yields null, so a first
        // word is kept.
        if (what is not ("touch" or "stay" or "drag") || Heard.LastOrDefault() != what)
        {
            Heard.Add(what);
        }
    }
}
