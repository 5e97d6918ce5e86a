namespace Velk;

/// <summary>
/// Shows queued pop-ups one at a time, over a blurred picture of the game. The queues outlive scene loads; a pop-up
/// that is open goes with its scene.
/// </summary>
public sealed partial class PopupManager : Component
{
    private static PopupManager? _instance;

    private readonly Queue<Popup> lowPriorityQueue = [];
    private Queue<Popup> popupQueue = [];
    private SceneObject? popupContainer;
    private SceneObject? window;
    private bool opening;
    private bool closing;

    /// <summary>The last close found a pop-up waiting, which opens at once over the same picture.</summary>
    private bool justClosed;

    /// <summary>The pop-up opened last, also once it has closed.</summary>
    private Popup? currentPopup;

    public static PopupManager instance => ServiceHost.Ensure(ref _instance, "Popup Manager");

    /// <summary>A pop-up is open or waiting.</summary>
    public static bool popupShowing =>
        _instance.IsAlive()
        && (_instance.popupQueue.Count + _instance.lowPriorityQueue.Count > 0 || _instance.window.IsAlive());

    /// <summary>The start-up hook.</summary>
    public static void Initialise() => _ = instance;

    public static void AddToQueue(Popup popup) => instance.popupQueue.Enqueue(popup);

    public static void AddToFrontOfQueue(Popup popup) => instance.popupQueue = new(instance.popupQueue.Prepend(popup));

    public static void AddToLowPriorityQueue(Popup popup) => instance.lowPriorityQueue.Enqueue(popup);

    public static void AddToQueueNoDuplicates<T>(Popup popup)
        where T : Popup
    {
        if (!QueueContains<T>())
        {
            AddToQueue(popup);
        }
    }

    public static bool QueueContains<T>()
        where T : Popup => QueueCount<T>() > 0;

    public static bool QueueContainsOrShowing<T>()
        where T : Popup => QueueContains<T>() || instance.currentPopup is T;

    public static int QueueCount<T>()
        where T : Popup => instance.popupQueue.Concat(instance.lowPriorityQueue).OfType<T>().Count();

    /// <summary>Forgets the waiting pop-ups; an open one stays.</summary>
    public static void ClearQueue()
    {
        instance.popupQueue.Clear();
        instance.lowPriorityQueue.Clear();
    }

    public bool IsClosing() => closing;

    protected override void OnFrame()
    {
        if (popupContainer.IsAlive())
        {
            return;
        }

        // A scene load may have taken the last pop-up in the middle of anything.
        (popupContainer, opening, closing, justClosed) = (null, false, false, false);
        ShowGame();
        if (popupQueue.TryDequeue(out var next) || lowPriorityQueue.TryDequeue(out next))
        {
            Open(next);
        }
    }

    /// <summary>Animates on the unscaled clock, for as long as the pop-up that is open now stays so.</summary>
    private void Animate(float seconds, Co.Ease ease, Action<float> apply, Action? then = null)
    {
        var container = popupContainer;
        bool IsStillOpen() => container.IsAlive() && container == popupContainer;
        Co.Animate(seconds, value => { if (IsStillOpen()) { apply(value); } }, ease)
            .If(IsStillOpen).Then(() => then?.Invoke()).Unscaled();
    }
}
