/*
 * Holds back what components and objects ask for until it can be carried out. Component.Refresh
 * calls Postpone before a component's creation and QueueStart when it runs unstarted;
 * StartNewComponents later starts it and enters it in the listener lists that Run walks. Destroy
 * and Remove merely enqueue, and RemoveDestroyed empties both queues.
 */
using System.Reflection;

namespace Pondwing.Engine.Scenes;

/// <summary>Wakes, starts, calls and removes components, each at its safe point of the frame.</summary>
internal static class Lifecycle
{
    private static readonly Callback[] Recurring = [Callback.Step, Callback.Frame, Callback.Animate, Callback.AfterFrame];
    /// <summary>
    /// Indexed by the callback's number, so the recurring callbacks need the values 0 to 3.
    /// </summary>
    private static readonly List<Component>[] Listeners = [[], [], [], []];
    private static readonly Dictionary<Type, Callback[]> Overrides = [];
    private static readonly PriorityQueue<Component, long> Waking = new();
    private static readonly PriorityQueue<Component, long> Starting = new();
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static long serial;
    private static int holds;

    public static long NextSerial() => ++serial;

    /// <summary>Until the result is disposed of, new components stay asleep.</summary>
    public static WakeHold Hold()
    {
        holds++;
        return default;
    }

    /// <summary>
    /// True makes Component.Refresh return before OnCreate. A component refreshed twice under a
    /// hold is queued twice; the second wake finds it created and changes nothing.
    /// </summary>
    public static bool Postpone(Component component)
    {
        if (holds > 0)
        {
            Waking.Enqueue(component, component.Serial);
        }

        return holds > 0;
    }

    public static void QueueStart(Component component) => Starting.Enqueue(component, component.Serial);

    public static void Destroy(SceneObject doomed) => DoomedObjects.Enqueue(doomed);

    public static void Remove(Component doomed) => DoomedComponents.Enqueue(doomed);

    public static void StartNewComponents()
    {
        while (Starting.TryDequeue(out var component, out _))
        {
            // Switching off and on before the start queues a component twice. One that is off now
            // is dropped here, and Refresh queues it again when it next runs.
            if (component.IsRunning && !component.IsStarted)
            {
                component.IsStarted = true;
                foreach (var callback in OverridesOf(component.GetType()))
                {
                    Listeners[(int)callback].Add(component);
                }

                component.Invoke(Callback.Start);
            }
        }
    }

    public static void Run(Callback callback)
    {
        // A component added by a callback goes into the Starting queue, so this list does not
        // change while it is walked.
        foreach (var component in Listeners[(int)callback])
        {
            if (component.IsRunning)
            {
                component.Invoke(callback);
            }
        }
    }

    public static void RemoveDestroyed()
    {
        if (DoomedObjects.Count + DoomedComponents.Count == 0)
        {
            return;
        }

        // One removal's callbacks may ask for further removals.
        while (DoomedObjects.Count + DoomedComponents.Count > 0)
        {
            if (DoomedObjects.TryDequeue(out var doomed))
            {
                doomed.RemoveNow();
            }
            else
            {
                DoomedComponents.Dequeue().RemoveNow();
            }
        }

        // Swept once the queues are empty, so a single pass covers every removal.
        foreach (var listeners in Listeners)
        {
            listeners.RemoveAll(component => component.IsRemoved);
        }
    }

    public static void Reset()
    {
        Waking.Clear();
        Starting.Clear();
        holds = 0;
    }

    private static Callback[] OverridesOf(Type type) =>
        Overrides.TryGetValue(type, out var known) ? known : Overrides[type] = FindOverrides(type);

    /// <summary>
    /// Callback.Frame looks up OnFrame, whose declaring type is Component unless a subclass
    /// overrides it. The enum's names must therefore match the methods'.
    /// </summary>
    private static Callback[] FindOverrides(Type type) => Array.FindAll(Recurring, callback =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component));

    internal readonly struct WakeHold : IDisposable
    {
        public void Dispose()
        {
            // Holds nest: with two open, the first Dispose lowers the count to 1 and wakes
            // nothing, and the second wakes the components by serial.
            if (--holds > 0 || Waking.Count == 0)
            {
                return;
            }

            // Taken out first: a waking component may clone a tree, which must not wake the rest out of turn.
            var batch = new Component[Waking.Count];
            for (var i = 0; i < batch.Length; i++)
            {
                batch[i] = Waking.Dequeue();
            }

            Array.ForEach(batch, component => component.Refresh());
        }
    }
}
