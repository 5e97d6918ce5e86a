/*
 * Holds the components that turn the engine's contact hooks into delegate calls. Four abstract
 * bases each keep one delegate, for collisions or triggers in 3D or 2D, and each sealed class
 * below them overrides a single hook and invokes it. The registration methods of CollisionHelper
 * add these components to objects and fill in the delegate.
 */
namespace Velk;

public static partial class CollisionHelper
{
    private abstract class CollisionDetector : Component
    {
        public Action<Collision3D>? action;
    }

    /// <summary>
    /// Enter, stay and exit are separate types because detectors are looked up by type. An object
    /// can so carry one of each, with independent callbacks.
    /// </summary>
    private sealed class CollisionEnterDetector : CollisionDetector
    {
        protected override void OnCollisionEnter3D(Collision3D collision) => action?.Invoke(collision);
    }

    private sealed class CollisionStayDetector : CollisionDetector
    {
        protected override void OnCollisionStay3D(Collision3D collision) => action?.Invoke(collision);
    }

    private sealed class CollisionExitDetector : CollisionDetector
    {
        protected override void OnCollisionExit3D(Collision3D collision) => action?.Invoke(collision);
    }

    /// <summary>
    /// The naming turns round here: the engine's hooks without a suffix are the 2D ones, while the
    /// 3D hooks end in "3D". An override moved between the two families needs its hook and argument
    /// type changed too.
    /// </summary>
    private abstract class CollisionDetector2D : Component
    {
        public Action<Collision>? action;
    }

    private sealed class CollisionEnterDetector2D : CollisionDetector2D
    {
        protected override void OnCollisionEnter(Collision collision) => action?.Invoke(collision);
    }

    private sealed class CollisionStayDetector2D : CollisionDetector2D
    {
        protected override void OnCollisionStay(Collision collision) => action?.Invoke(collision);
    }

    private sealed class CollisionExitDetector2D : CollisionDetector2D
    {
        protected override void OnCollisionExit(Collision collision) => action?.Invoke(collision);
    }

    private abstract class TriggerDetector : Component
    {
        /// <summary>
        /// Triggers report the other collider, not a collision. This delegate may hold several
        /// callbacks, and one Invoke runs them in turn.
        /// </summary>
        public Action<Collider3D>? action;
    }

    private sealed class TriggerEnterDetector : TriggerDetector
    {
        protected override void OnTriggerEnter3D(Collider3D other) => action?.Invoke(other);
    }

    private sealed class TriggerStayDetector : TriggerDetector
    {
        protected override void OnTriggerStay3D(Collider3D other) => action?.Invoke(other);
    }

    private sealed class TriggerExitDetector : TriggerDetector
    {
        protected override void OnTriggerExit3D(Collider3D other) => action?.Invoke(other);
    }

    private abstract class TriggerDetector2D : Component
    {
        public Action<Collider>? action;
    }

    private sealed class TriggerEnterDetector2D : TriggerDetector2D
    {
        protected override void OnTriggerEnter(Collider other) => action?.Invoke(other);
    }

    private sealed class TriggerStayDetector2D : TriggerDetector2D
    {
        protected override void OnTriggerStay(Collider other) => action?.Invoke(other);
    }

    private sealed class TriggerExitDetector2D : TriggerDetector2D
    {
        protected override void OnTriggerExit(Collider other) => action?.Invoke(other);
    }
}
