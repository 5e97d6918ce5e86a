namespace Velk;

/// <summary>
/// Routes an object's contacts to callbacks, without a component written for it. Names without "2D" are for 3D bodies.
/// A second collision callback replaces the first; trigger callbacks are all called, in the order they were given.
/// </summary>
public static partial class CollisionHelper
{
    public static void OnCollisionEnter(this SceneObject target, Action<Collision3D> action) =>
        target.GetOrAdd<CollisionEnterDetector>().action = action;

    public static void OnCollisionEnter(this Body3D body, Action<Collision3D> action) =>
        body.Owner.OnCollisionEnter(action);

    public static void OnCollisionStay(this SceneObject target, Action<Collision3D> action) =>
        target.GetOrAdd<CollisionStayDetector>().action = action;

    public static void OnCollisionStay(this Body3D body, Action<Collision3D> action) =>
        body.Owner.OnCollisionStay(action);

    public static void OnCollisionExit(this SceneObject target, Action<Collision3D> action) =>
        target.GetOrAdd<CollisionExitDetector>().action = action;

    public static void OnCollisionExit(this Body3D body, Action<Collision3D> action) =>
        body.Owner.OnCollisionExit(action);

    public static void OnCollisionEnter2D(this SceneObject target, Action<Collision> action) =>
        target.GetOrAdd<CollisionEnterDetector2D>().action = action;

    public static void OnCollisionEnter2D(this Body body, Action<Collision> action) =>
        body.Owner.OnCollisionEnter2D(action);

    public static void OnCollisionStay2D(this SceneObject target, Action<Collision> action) =>
        target.GetOrAdd<CollisionStayDetector2D>().action = action;

    public static void OnCollisionStay2D(this Body body, Action<Collision> action) =>
        body.Owner.OnCollisionStay2D(action);

    public static void OnCollisionExit2D(this SceneObject target, Action<Collision> action) =>
        target.GetOrAdd<CollisionExitDetector2D>().action = action;

    public static void OnCollisionExit2D(this Body body, Action<Collision> action) =>
        body.Owner.OnCollisionExit2D(action);

    public static void OnTriggerEnter(this SceneObject target, Action<Collider3D> action) =>
        target.GetOrAdd<TriggerEnterDetector>().action += action;

    public static void OnTriggerEnter(this Body3D body, Action<Collider3D> action) =>
        body.Owner.OnTriggerEnter(action);

    public static void OnTriggerStay(this SceneObject target, Action<Collider3D> action) =>
        target.GetOrAdd<TriggerStayDetector>().action += action;

    public static void OnTriggerStay(this Body3D body, Action<Collider3D> action) =>
        body.Owner.OnTriggerStay(action);

    public static void OnTriggerExit(this SceneObject target, Action<Collider3D> action) =>
        target.GetOrAdd<TriggerExitDetector>().action += action;

    public static void OnTriggerExit(this Body3D body, Action<Collider3D> action) =>
        body.Owner.OnTriggerExit(action);

    public static void OnTriggerEnter2D(this SceneObject target, Action<Collider> action) =>
        target.GetOrAdd<TriggerEnterDetector2D>().action += action;

    public static void OnTriggerEnter2D(this Body body, Action<Collider> action) =>
        body.Owner.OnTriggerEnter2D(action);

    public static void OnTriggerStay2D(this SceneObject target, Action<Collider> action) =>
        target.GetOrAdd<TriggerStayDetector2D>().action += action;

    public static void OnTriggerStay2D(this Body body, Action<Collider> action) =>
        body.Owner.OnTriggerStay2D(action);

    public static void OnTriggerExit2D(this SceneObject target, Action<Collider> action) =>
        target.GetOrAdd<TriggerExitDetector2D>().action += action;

    public static void OnTriggerExit2D(this Body body, Action<Collider> action) =>
        body.Owner.OnTriggerExit2D(action);
}
