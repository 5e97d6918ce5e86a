using Pondwing.Game.Look;
using static Pondwing.Game.World.TownLayout;

namespace Pondwing.Game.World;

/// <summary>
/// Builds the stall at a town's left end: ducks eat on its roof, under the hopper that sells the food.
/// </summary>
internal static class FoodStand
{
    /// <summary>
    /// The queue begins three units from the town's end, so a duck has to fit between that and the stall.
    /// </summary>
    public const float Width = 2.55f;

    private const float Height = 2.5f;
    private const float Middle = 1.34f;
    private const float HopperHeight = 6.72f;
    private const float SpoutHeight = 4;

    /// <summary>How far from the town's end the food falls; a duck waits one unit farther.</summary>
    private const float SpoutX = 0.95f;

    private const float MealSeconds = 1.2f;

    public static void Build(TownPlan plan, SceneObject front)
    {
        var feed = new SceneObject(TownObjects.Feed, front).At(LeftEnd + Middle, Floor + SpoutHeight, BuildingDepth);
        var stall = Pictures.Create(plan.Picture("stand"), StandOrder, feed).At(0, -SpoutHeight);
        var hopper = Pictures.Create("towns/hopper", StandOrder + 1, stall).At(0, HopperHeight);
        feed.With(new HoverSwell(hopper.Transform))
            .Tappable(new Rect(-Middle, -SpoutHeight, 2 * Middle, HopperHeight)).price = TownPlan.FoodPrice;
        Pictures.Create(Icon.Coin.Path(), StandOrder + 2, hopper).At(-0.38f, -1.14f).Scaled(0.56f);
        Widgets.WorldTitle(hopper, "Price", TownPlan.FoodPrice.ToText(), 90, 60, 36, StandOrder + 2).At(0.3f, -1.14f);
        Widgets.WorldTitle(stall, "Sign", "FOOD", 220, 50, 28, StandOrder + 2).At(0, 0.26f);

        Solid(TownObjects.Stand, front, new(LeftEnd, Floor), new Rect(0, 0, Width, Height));
        new SceneObject(TownObjects.WaitingPoint, front).At(LeftEnd + SpoutX, Floor + Height).With(new townWaitFood());
        AddFood(front);
    }

    /// <summary>The unseen portion from which every bought one is copied.</summary>
    private static void AddFood(SceneObject front)
    {
        var meal = new AnimationClip("eat", MealSeconds)
            .Track("", Channel.ScaleX, 1, 1.12f, 0.85f, 0.95f, 0.65f, 0.75f, 0.3f)
            .Track("", Channel.ScaleY, 1, 0.75f, 0.9f, 0.6f, 0.7f, 0.45f, 0.3f)
            .Marker(0.1f, townfoodScript.BiteMarker)
            .Marker(0.6f, townfoodScript.BiteMarker)
            .Marker(MealSeconds - 0.1f, nameof(townfoodScript.EatFinish))
            .Marker(MealSeconds - 0.05f, nameof(townfoodScript.Remove));
        var food = new SceneObject(TownObjects.Food, front).At(LeftEnd + SpoutX, Floor + SpoutHeight, SolidDepth).With(
            new SpriteRenderer { Sprite = Sprite.Require("towns/food"), Enabled = false },
            new BoxCollider { Size = new(0.6f, 0.4f), Offset = new(0, 0.14f), Enabled = false });
        var script = food.Add<townfoodScript>();
        food.Add(new Animator(meal) { Speed = 0 }).MarkerReached += script.Reach;
    }
}
