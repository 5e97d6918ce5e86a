using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>
/// A strip on which a pip for each racer moves from the start to the flag, for those that are out of view.
/// </summary>
public sealed class RaceProgress : Component
{
    private const float Width = 520;
    private const float Margin = 22;

    private readonly List<(Transform Racer, SceneObject Pip)> pips = [];
    private float startX;
    private float finishX;

    public static SceneObject Build(SceneObject canvas)
    {
        var strip = canvas.Pill("Progress", Width, 40);
        strip.Picture("Flag", "race/flag").Pin(Alignment.Right, -52, 14);
        return strip.With(new RaceProgress());
    }

    protected override void OnStart()
    {
        startX = Stage.Require(tournamentMultiduck.StartMarker).Transform.Position.X;
        finishX = Stage.FindComponent<RunChecker>()!.Transform.Position.X;
        foreach (var racer in Stage.FindComponents<PlayerClass>().OrderByDescending(racer => racer.duckindex))
        {
            var size = racer.IsPlayer ? 68 : 40;
            var pip = Owner.Picture("Pip", racer.IsPlayer ? Icon.Duck.Path() : "race/pip", size, size);
            pips.Add((racer.Transform, pip.Owner));
        }
    }

    protected override void OnAfterFrame()
    {
        foreach (var (racer, pip) in pips)
        {
            pip.At((Scalar.Progress(startX, finishX, racer.Position.X) - 0.5f) * (Width - (2 * Margin)), 4);
        }
    }
}
