/*
 * Registers a scene for each town plan and assembles the town when that scene is built. Build
 * creates the front layer under its well-known name, hangs land, street, ground, food stand and
 * ducks on it, then lays the air and the canvas over them. The front must come before anything
 * tappable, because Tappable looks it up on the stage. The street must come before the ground,
 * because only its return value tells where the right-hand end stands.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.World.TownLayout;

namespace Pondwing.Game.World;

/// <summary>
/// Builds any town from its plan. The camera stands still; the town's three layers are dragged past it.
/// </summary>
public sealed class TownScene(TownPlan plan) : IScene
{
    /// <summary>Wider than any town.</summary>
    private const float Span = 200;

    private const float EndHeight = 40;
    private const float EndThickness = 4;

    public static void AddAll(SceneLibrary scenes)
    {
        foreach (var town in TownPlan.All)
        {
            // The library gets a factory, so a fresh TownScene is made from the same plan each
            // time it is called.
            scenes.Add(TownProgress.SceneOf(town.Number), () => new TownScene(town));
        }
    }

    public void Build()
    {
        var camera = Camera.Create();
        camera.Transform.SetPosY(CameraY);
        camera.Owner.Add(new aspectset { tl = new(TownObjects.ViewTopLeft), br = new(TownObjects.ViewBottomRight) });
        Sound.Music(plan.Theme.Tune);

        // The front layer comes first, so that in each frame the town has scrolled before anything in it moves.
        var front = new SceneObject(TownObjects.Front);
        // The town itself takes drags wherever nothing nearer to the pointer does, over a square
        // of 200 centred on the front's origin.
        front.Tappable(Rect.Around(Vector2.Zero, new Vector2(Span))).lockY = true;
        AddLand(front);
        var rightEnd = new TownStreet(plan, front).Build(from: LeftEnd + FoodStand.Width);
        AddGround(front, rightEnd);
        FoodStand.Build(plan, front);
        TownDucks.Build(front);

        new SceneObject("Air").At(0, CameraY)
            .With(new ParticleEmitter(plan.Air.Style(camera.View.Size)) { Order = AirOrder });
        var canvas = TownInterface.Build(plan);
        if (plan.Area == Area.Grassland)
        {
            Walkthrough.Build(canvas, front);
        }
    }

    private void AddLand(SceneObject front)
    {
        var theme = plan.Theme;
        Scenery.Backdrop(theme).LandLayers = 0;
        AddStrip(theme.Far, VeryFarOrder, new SceneObject(TownObjects.VeryFar));
        AddStrip(theme.Middle, FarOrder, new SceneObject(TownObjects.Far));
        AddStrip(theme.Near, FrontOrder, front);

        static void AddStrip(LandLayer land, int order, SceneObject layer) =>
            Scenery.Strip(land.Picture, Span, order, layer).At(0, BuildingLine + land.Lift);
    }

    private void AddGround(SceneObject front, float rightEnd)
    {
        Scenery.Strip(plan.Picture("street"), Span, StreetOrder, front).At(0, BuildingLine);
        Scenery.Ground(plan.Theme, Kerb, -Span / 2, Span / 2, depth: 1, StreetOrder + 1, front);
        Scenery.Props(plan.Theme, BuildingLine, LeftEnd, rightEnd, PropSize.Small, PropOrder + 2, front);

        // Each block grows away from the walkable space: the floor's top edge lies at Floor, and
        // the end walls' inner faces lie at LeftEnd and rightEnd. A thicker block therefore leaves
        // the ducks' room unchanged.
        Solid(TownObjects.Floor, front, new(0, Floor), new Rect(-Span / 2, -EndThickness, Span, EndThickness));
        Solid(TownObjects.LeftEnd, front, new(LeftEnd, Floor), new Rect(-EndThickness, 0, EndThickness, EndHeight));
        Solid(TownObjects.RightEnd, front, new(rightEnd, Floor), new Rect(0, 0, EndThickness, EndHeight));
    }
}
