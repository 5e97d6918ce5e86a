using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

public sealed partial class ScrollByPointer
{
    private const float FoodScatter = 0.5f;
    private const int FoodOrder = 11000;
    private const int FoodOrders = 100;
    private const float QueueStart = 3;
    private const float QueueGap = 0.6f;

    /// <summary>Counts the food bought, so that newer food is drawn behind older.</summary>
    public static int fdcount;

    private static void CallDucksTo(SceneObject food)
    {
        var end = LeftEnd.LocalPosition.X;
        var queue = TownObjects.Ducks.Select(Stage.Find).OfType<SceneObject>()
            .Where(duck => duck.Require<townDuckAI>().eat is null)
            .Where(duck => duck.Transform.Position.Y < townDuckAI.OnStandAbove)
            .Select(duck => new duckdist(duck, MathF.Abs(end - duck.Transform.LocalPosition.X)))
            .Order(new Asc());
        foreach (var (place, entry) in queue.Index())
        {
            var duck = entry.duck.Require<townDuckAI>();
            duck.waitAt(end + QueueStart + (QueueGap * place));
            duck.waitfor = food;
        }
    }

    private void BuyFood()
    {
        if (CoinSystem.balance() < price || !CoinSystem.withdraw(price))
        {
            Sound.Play(Cue.Denied);
            return;
        }

        CoinSystem.coinInPocket = 0;
        Sound.Play(Cue.Buy);

        // The copy gets another name, or the next purchase might be copied from a half-eaten portion.
        var template = Stage.Require(TownObjects.Food);
        var food = template.Clone(template.Parent);
        food.Name = "bought food";
        food.Transform.MoveX(Rng.Range(-FoodScatter, FoodScatter));
        fdcount = (fdcount + 1) % FoodOrders;
        var picture = food.Require<SpriteRenderer>();
        (picture.Enabled, picture.Order) = (true, FoodOrder - fdcount);
        var shape = food.Require<BoxCollider>();
        (shape.IsTrigger, shape.Enabled) = (true, true);
        food.Add<Body>();
        townfoodScript.havefood = food;
        CallDucksTo(food);
    }

    /// <summary>A duck and how far it is from the food stand.</summary>
    public readonly record struct duckdist(SceneObject duck, float distance);

    /// <summary>Puts the duck nearest to the stand first.</summary>
    public sealed class Asc : IComparer<duckdist>
    {
        public int Compare(duckdist x, duckdist y) => x.distance.CompareTo(y.distance);
    }
}
