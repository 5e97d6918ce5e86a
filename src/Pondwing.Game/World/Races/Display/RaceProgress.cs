using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>
/// A strip on which a pip for each racer moves from the start to the flag, for those that are out of view.
/// </summary>
public sealed class RaceProgress : Component
{
    private const float Width = 520;

    /// <summary>The strip of a track is shorter, for the energy bar to stand beside it.</summary>
    private const float TrackWidth = 410;
    private const float Margin = 22;

    /// <summary>How far above the strip's middle a pip rides, unless its maker says otherwise.</summary>
    private const float PipRise = 4;

    private readonly List<(Transform Racer, SceneObject Pip, float Rise)> pips = [];
    private float width = Width;
    private float startX;
    private float finishX;

    /// <summary>The strip of a track, which finds the racers and the ends by itself.</summary>
    public static SceneObject Build(SceneObject canvas) => Build(canvas, 0, 0, TrackWidth).Owner;

    /// <summary>A strip between two places, whose maker adds the pips.</summary>
    public static RaceProgress Build(SceneObject canvas, float startX, float finishX, float width = Width)
    {
        var strip = canvas.Pill("Progress", width, 40);
        strip.Picture("Flag", "race/flag").Pin(Alignment.Right, -52, 14);
        return strip.Add(new RaceProgress { startX = startX, finishX = finishX, width = width });
    }

    /// <summary>A pip that follows a racer. One that rides off the strip stays in sight when the two draw level.</summary>
    public void AddPip(Transform racer, string picture, float size, float rise = PipRise) =>
        pips.Add((racer, Owner.Picture("Pip", picture, size, size).Owner, rise));

    protected override void OnStart()
    {
        if (pips.Count > 0)
        {
            return;
        }

        startX = Stage.Require(tournamentMultiduck.StartMarker).Transform.Position.X;
        finishX = Stage.FindComponent<RunChecker>()!.Transform.Position.X;
        foreach (var racer in Stage.FindComponents<PlayerClass>().OrderByDescending(racer => racer.duckindex))
        {
            AddPip(racer.Transform, racer.IsPlayer ? Icon.Duck.Path() : "race/pip", racer.IsPlayer ? 68 : 40);
        }
    }

    protected override void OnAfterFrame()
    {
        foreach (var (racer, pip, rise) in pips)
        {
            pip.At((Scalar.Progress(startX, finishX, racer.Position.X) - 0.5f) * (width - (2 * Margin)), rise);
        }
    }
}
