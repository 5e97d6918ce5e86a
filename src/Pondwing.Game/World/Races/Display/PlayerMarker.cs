using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>An arrow that points out the player's duck in the pack.</summary>
public sealed class PlayerMarker : Component
{
    // In the starting tower a rival stands overhead, so the arrow points from the side until the start.
    private static readonly Vector2 Beside = new(1, 0.55f);
    private static readonly Vector2 Above = new(0.05f, 1.55f);

    private SceneObject arrow = null!;
    private PlayerClass player = null!;

    protected override void OnStart()
    {
        player = PlayerClass.FindPlayer();
        arrow = new SceneObject("Player Marker");
        Pictures.Create("race/you", RaceTemplates.FrontOrder, arrow).Scaled(0.55f)
            .With(new Sway { Drift = new(0, 0.05f), Period = 0.8f });
    }

    protected override void OnAfterFrame()
    {
        var moved = Scalar.Clamp01(-2 * RunChecker.delaystart);
        arrow.At(player.Body.Position + Vector2.Lerp(Beside, Above, moved)).Turned(-90 * (1 - moved));
    }
}
