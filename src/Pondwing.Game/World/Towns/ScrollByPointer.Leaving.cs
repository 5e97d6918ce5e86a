using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

public sealed partial class ScrollByPointer
{
    /// <summary>The tag of the food template and of every bought copy of it.</summary>
    public const string FoodTag = "Coin";

    private const int FoodRefund = 15;

    /// <summary>Changes scene. On the way out of a town, food that was bought but not eaten is paid back.</summary>
    public static void LoadLevel(string scene)
    {
        // A second call during the change would be ignored by it, but would pay the food back once more.
        if (Stage.SceneName.StartsWith("town", StringComparison.Ordinal) && !Transition.isTransitioning)
        {
            var uneaten = Stage.FindTagged(FoodTag);
            CoinSystem.coinInPocket = FoodRefund * Math.Max(0, uneaten.Count - 1);
            CoinSystem.deposit2();
        }

        Transition.ToScene(scene);
    }

    /// <summary>Opens the map, and unlike a <see cref="maplinkto"/> keeps the town's saved position.</summary>
    public void mapClick()
    {
        maplinkto.backTo = Stage.SceneName;
        LoadLevel(MapScene.Name);
    }
}
