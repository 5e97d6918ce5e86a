using Velk;

namespace Pondwing.Game.Minigames;

/// <summary>Publishes half the size of one game's view, and keeps two markers on the view's corners.</summary>
public sealed class aspectset<TGame> : Component
    where TGame : IClassSetGame
{
    public static float vertExtent;
    public static float horzExtent;

    /// <summary>The markers of the top left and bottom right corners: both or neither.</summary>
    public SceneObject? tl, br;

    public static void ReStart()
    {
        vertExtent = CameraFinder.main.HalfHeight;
        horzExtent = vertExtent * Screen.Width / Screen.Height;
        Log.Debug("aspect try");
    }

    protected override void OnStart() => ReStart();

    protected override void OnFrame() => Data.aspectset.PlaceCorners(tl, br, horzExtent, vertExtent);
}
