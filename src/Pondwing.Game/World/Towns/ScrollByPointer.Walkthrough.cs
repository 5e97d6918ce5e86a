using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

public sealed partial class ScrollByPointer
{
    private const float HiddenPageScale = 0.00001f;
    private const float WalkthroughEasing = 1f / 32;

    /// <summary>The step of the first town's walkthrough, which is over from <see cref="maxstep"/> on.</summary>
    public static int tutstep;

    public static int maxstep = 11;

    /// <summary>
    /// How far past the town's left end the tour may look: the food stand stands at that end, and is shown with this
    /// much room at its left rather than pressed against the screen's edge.
    /// </summary>
    private const float WalkthroughRoom = 1.4f;

    /// <summary>Where the front layer goes for each page.</summary>
    private static readonly float[] WalkthroughStops = [-5, -5, 11.4f, 11.4f, -30, -15, -15, -15, -15, -15];

    private SceneObject[] pages = [];
    private bool isWalkthroughClosed;

    public static bool IsInWalkthrough => tutstep < maxstep;

    internal static bool IsWalkthroughDue =>
        TownProgress.Town == 1 && !Preferences.HasKey(TownProgress.WalkthroughSeen);

    /// <summary>Counts a release in the first town; true while the walkthrough wants it for itself.</summary>
    private static bool TurnPage()
    {
        if (currenttown != 1 || ++tutstep >= maxstep)
        {
            return false;
        }

        Sound.Play(Cue.Pop);
        return true;
    }

    private void StartWalkthrough()
    {
        tutstep = IsWalkthroughDue ? 0 : maxstep;
        var names = Enumerable.Range(1, WalkthroughStops.Length).Select(TownObjects.Page);
        pages = [.. names.Select(Stage.Find).OfType<SceneObject>()];
        Array.ForEach(pages, page => page.Scaled(HiddenPageScale));
    }

    private void RunWalkthrough()
    {
        if (tutstep < maxstep - 1)
        {
            pages[tutstep].Scaled(1);
            var x = Scalar.Blend(Transform.LocalPosition.X, WalkthroughStops[tutstep], WalkthroughEasing);
            Transform.SetLocalPosX(x);
            return;
        }

        tutstep = maxstep;
        if (!isWalkthroughClosed)
        {
            isWalkthroughClosed = true;
            Preferences.SetString(TownProgress.WalkthroughSeen, "OK");
            Array.ForEach(pages, page => page.Scaled(0));
        }
    }
}
