using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Gets about a town as a player does: by dragging the street, clicking buildings and carrying ducks.
/// </summary>
public static class TownVisit
{
    private const int MostDrags = 12;
    private const int MostGrabs = 5;
    private const float LongestDrag = 1200;

    /// <summary>The pixels at each side of the screen in which a building counts as out of reach.</summary>
    private const float Margin = 100;

    /// <summary>A height on the screen with nothing under it but the town itself.</summary>
    private const float GrabHeight = 20;

    public static void FinishWalkthrough(this HeadlessGame player)
    {
        while (ScrollByPointer.IsInWalkthrough)
        {
            player.Click(new Vector2(Screen.Width / 2f, GrabHeight));
            player.RunFrames();
        }
    }

    /// <summary>Drags the town until the named building is in view, and clicks it.</summary>
    public static void Visit(this HeadlessGame player, string building) => player.Visit(Stage.Require(building));

    public static void VisitRace(this HeadlessGame player, int quest) => player.Visit(
        Stage.Require(TownObjects.Front).Children.Where(child => child.Name == TownObjects.Race).ElementAt(quest - 1));

    public static void ScrollTo(this HeadlessGame player, SceneObject target)
    {
        for (var drag = 0; drag < MostDrags; drag++)
        {
            var x = Sight.OnScreen(target).X;
            if (x > Margin && x < Screen.Width - Margin)
            {
                return;
            }

            var half = new Vector2(Math.Clamp((Screen.Width / 2f) - x, -LongestDrag, LongestDrag) / 2, 0);
            var middle = new Vector2(Screen.Width / 2f, GrabHeight);
            player.Drag(middle - half, middle + half);
            player.RunUntil(() => MathF.Abs(ScrollByPointer.slide) <= 0.01f);
        }

        throw new PlayException($"Dragging the town does not bring \"{target}\" into view.");
    }

    /// <summary>
    /// Buys bowls of food, lifts the duck of a roster slot onto the stand, and waits until it has eaten them.
    /// </summary>
    public static void Feed(this HeadlessGame player, int slot, int bowls)
    {
        var duck = Stage.Require(TownObjects.Ducks[slot]).Require<townDuckAI>();
        var stand = Stage.Require(TownObjects.Feed);
        player.ScrollTo(stand);
        while (Stage.FindComponents<townDuckAI>().Exists(other => other.waitfood && other != duck))
        {
            // Whoever is still on the stand would eat first. They all wait on the same spot.
            var diner = Stage.FindComponents<townDuckAI>().First(other => other.waitfood);
            player.Drag(Sight.OnScreen(diner.Transform.Position.XY), new Vector2(Screen.Width / 2f, 200));
            player.RunSeconds(1);
        }

        for (var bowl = 0; bowl < bowls; bowl++)
        {
            player.Visit(stand);
        }

        for (var grab = 0; grab < MostGrabs && !duck.waitfood; grab++)
        {
            player.RunUntil(() => Stage.FindComponents<townDuckAI>().TrueForAll(IsNotOnItsWay), 30);
            player.Drag(GripOn(duck.Owner), Sight.OnScreen(stand));
            player.RunSeconds(1.5f);
        }

        player.RunUntil(
            () => Stage.FindTagged(ScrollByPointer.FoodTag).Count == 1 && duck.eat is null, 5 + (2 * bowls));
    }

    /// <summary>Opens the map and clicks a town on it, which may also be the way to the boss race.</summary>
    public static void TravelTo(this HeadlessGame player, int town)
    {
        if (Stage.SceneName != MapScene.Name)
        {
            player.Click("Map Button");
        }

        player.RunUntilScene(MapScene.Name);
        player.Click(mapscript.Link(town));
    }

    private static bool IsNotOnItsWay(townDuckAI duck) =>
        !duck.qmode || MathF.Abs(duck.qpos - duck.Transform.LocalPosition.X) <= 0.1f;

    /// <summary>A point of a duck that its neighbours in the queue do not cover.</summary>
    private static Vector2 GripOn(SceneObject duck) => Enumerable.Range(-10, 21)
        .Select(step => Sight.OnScreen(duck.Transform.Position.XY + new Vector2(step * 0.03f, 0.66f)))
        .Where(point => ColliderPointer.At(point)?.Owner == duck)
        .DefaultIfEmpty(Sight.OnScreen(duck))
        .First();

    private static void Visit(this HeadlessGame player, SceneObject building)
    {
        player.ScrollTo(building);

        // Its upper part is out of the reach of ducks.
        player.Click(Sight.OnScreen(building.Require<Collider>().Bounds.PointAt(new Vector2(0.5f, 0.75f))));
    }
}
