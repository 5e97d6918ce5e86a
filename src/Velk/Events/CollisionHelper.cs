/*
 * Registers callbacks for enter, stay and exit, for collisions and triggers, in 3D and 2D. The
 * overloads for a body only forward to the ones for its scene object, which fetch the detector for
 * that event through a private getter and store the delegate in it. From then on the detector's
 * hook calls the delegate, with no further part played by this class. Registration therefore has
 * to come before the contact that it is meant to catch.
 */
namespace Velk;

/// <summary>
/// Routes an object's contacts to callbacks, without a component written for it. Names without "2D" are for 3D bodies.
/// A second collision callback replaces the first; trigger callbacks are all called, in the order they were given.
/// </summary>
public static partial class CollisionHelper
{
    /// <summary>
    /// Plain assignment is what makes a later callback replace the earlier one; the trigger methods
    /// below use += instead.
    /// </summary>
    public static void OnCollisionEnter(this SceneObject gameObject, Action<Collision3D> action) =>
        GetCollisionEnterDetector(gameObject).action = action;

    /// <summary>
    /// Going through the owner means that a callback set on the body and one set on its object
    /// share one place, so the later of the two wins.
    /// </summary>
    public static void OnCollisionEnter(this Body3D rigidbody, Action<Collision3D> action) =>
        rigidbody.Owner.OnCollisionEnter(action);

    public static void OnCollisionStay(this SceneObject gameObject, Action<Collision3D> action) =>
        GetCollisionStayDetector(gameObject).action = action;

    public static void OnCollisionStay(this Body3D rigidbody, Action<Collision3D> action) =>
        rigidbody.Owner.OnCollisionStay(action);

    public static void OnCollisionExit(this SceneObject gameObject, Action<Collision3D> action) =>
        GetCollisionExitDetector(gameObject).action = action;

    public static void OnCollisionExit(this Body3D rigidbody, Action<Collision3D> action) =>
        rigidbody.Owner.OnCollisionExit(action);

    /// <summary>
    /// The suffix keeps this apart from the 3D method on the same receiver type. Under one name, a
    /// lambda without parameter types could fit both delegates.
    /// </summary>
    public static void OnCollisionEnter2D(this SceneObject gameObject, Action<Collision> action) =>
        GetCollisionEnterDetector2D(gameObject).action = action;

    public static void OnCollisionEnter2D(this Body rigidbody, Action<Collision> action) =>
        rigidbody.Owner.OnCollisionEnter2D(action);

    public static void OnCollisionStay2D(this SceneObject gameObject, Action<Collision> action) =>
        GetCollisionStayDetector2D(gameObject).action = action;

    public static void OnCollisionStay2D(this Body rigidbody, Action<Collision> action) =>
        rigidbody.Owner.OnCollisionStay2D(action);

    public static void OnCollisionExit2D(this SceneObject gameObject, Action<Collision> action) =>
        GetCollisionExitDetector2D(gameObject).action = action;

    public static void OnCollisionExit2D(this Body rigidbody, Action<Collision> action) =>
        rigidbody.Owner.OnCollisionExit2D(action);

    /// <summary>
    /// Adding to a null delegate simply gives the new callback, so the first registration needs no
    /// special case. Registering the same callback twice makes it run twice for each contact, so
    /// avoid calling this from code that repeats for the same object.
    /// </summary>
    public static void OnTriggerEnter(this SceneObject gameObject, Action<Collider3D> action) =>
        GetTriggerEnterDetector(gameObject).action += action;

    /// <summary>
    /// Callbacks given through the body and through its object join the same list.
    /// </summary>
    public static void OnTriggerEnter(this Body3D rigidbody, Action<Collider3D> action) =>
        rigidbody.Owner.OnTriggerEnter(action);

    public static void OnTriggerStay(this SceneObject gameObject, Action<Collider3D> action) =>
        GetTriggerStayDetector(gameObject).action += action;

    public static void OnTriggerStay(this Body3D rigidbody, Action<Collider3D> action) =>
        rigidbody.Owner.OnTriggerStay(action);

    public static void OnTriggerExit(this SceneObject gameObject, Action<Collider3D> action) =>
        GetTriggerExitDetector(gameObject).action += action;

    public static void OnTriggerExit(this Body3D rigidbody, Action<Collider3D> action) =>
        rigidbody.Owner.OnTriggerExit(action);

    /// <summary>
    /// Since the callbacks form one multicast delegate, an exception in one keeps those after it
    /// from running for that contact.
    /// </summary>
    public static void OnTriggerEnter2D(this SceneObject gameObject, Action<Collider> action) =>
        GetTriggerEnterDetector2D(gameObject).action += action;

    public static void OnTriggerEnter2D(this Body rigidbody, Action<Collider> action) =>
        rigidbody.Owner.OnTriggerEnter2D(action);

    public static void OnTriggerStay2D(this SceneObject gameObject, Action<Collider> action) =>
        GetTriggerStayDetector2D(gameObject).action += action;

    public static void OnTriggerStay2D(this Body rigidbody, Action<Collider> action) =>
        rigidbody.Owner.OnTriggerStay2D(action);

    public static void OnTriggerExit2D(this SceneObject gameObject, Action<Collider> action) =>
        GetTriggerExitDetector2D(gameObject).action += action;

    public static void OnTriggerExit2D(this Body rigidbody, Action<Collider> action) =>
        rigidbody.Owner.OnTriggerExit2D(action);

    // Each object has at most one detector of a kind, made when it is first asked for.
    private static CollisionEnterDetector GetCollisionEnterDetector(SceneObject gameObject) =>
        gameObject.GetOrAdd<CollisionEnterDetector>();

    /// <summary>
    /// The detector type asked for decides which hook feeds the callback, so each getter must name
    /// the type that matches its event and dimension. The compiler would not notice enter and exit
    /// being mixed up, as both take the same delegate.
    /// </summary>
    private static CollisionEnterDetector2D GetCollisionEnterDetector2D(SceneObject gameObject) =>
        gameObject.GetOrAdd<CollisionEnterDetector2D>();

    private static CollisionExitDetector GetCollisionExitDetector(SceneObject gameObject) =>
        gameObject.GetOrAdd<CollisionExitDetector>();

    private static CollisionExitDetector2D GetCollisionExitDetector2D(SceneObject gameObject) =>
        gameObject.GetOrAdd<CollisionExitDetector2D>();

    private static CollisionStayDetector GetCollisionStayDetector(SceneObject gameObject) =>
        gameObject.GetOrAdd<CollisionStayDetector>();

    private static CollisionStayDetector2D GetCollisionStayDetector2D(SceneObject gameObject) =>
        gameObject.GetOrAdd<CollisionStayDetector2D>();

    /// <summary>
    /// Returning the existing detector keeps all trigger callbacks of a kind in one delegate, which
    /// is what fixes their order. Spread over several components, the order would depend on the
    /// engine.
    /// </summary>
    private static TriggerEnterDetector GetTriggerEnterDetector(SceneObject gameObject) =>
        gameObject.GetOrAdd<TriggerEnterDetector>();

    private static TriggerEnterDetector2D GetTriggerEnterDetector2D(SceneObject gameObject) =>
        gameObject.GetOrAdd<TriggerEnterDetector2D>();

    private static TriggerExitDetector GetTriggerExitDetector(SceneObject gameObject) =>
        gameObject.GetOrAdd<TriggerExitDetector>();

    private static TriggerExitDetector2D GetTriggerExitDetector2D(SceneObject gameObject) =>
        gameObject.GetOrAdd<TriggerExitDetector2D>();

    private static TriggerStayDetector GetTriggerStayDetector(SceneObject gameObject) =>
        gameObject.GetOrAdd<TriggerStayDetector>();

    private static TriggerStayDetector2D GetTriggerStayDetector2D(SceneObject gameObject) =>
        gameObject.GetOrAdd<TriggerStayDetector2D>();
}
