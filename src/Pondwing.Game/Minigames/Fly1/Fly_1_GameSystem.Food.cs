namespace Pondwing.Game.Minigames.Fly1;

public sealed partial class Fly_1_GameSystem
{
    public const int Columns = 6;

    private const int FoodsAtOnce = 10;
    private const float FoodScatter = 0.5f, CoinScatter = 0.99f;

    /// <summary>The lift of the two kinds of food.</summary>
    public float food1Speed, food2Speed;

    /// <summary>The range of the height between two foods.</summary>
    public float distanceFoodMin, distanceFoodMax;

    /// <summary>Every so many foods, the chance in percent that one is of the second kind.</summary>
    public int countCreateFood2 = 1, chanceCreateFood2;

    /// <summary>Every so many foods, the chance in percent of a coin.</summary>
    public int countCreateCoin = 1, chanceCreateCoin;

    /// <summary>Templates, kept inactive.</summary>
    public required SceneObject food1Pref, food2Pref, coinPref;

    /// <summary>The view's size, from the camera when the game starts.</summary>
    public float camWidth, camHeight;

    /// <summary>The last food placed, the last coin and the last column looked up.</summary>
    public SceneObject? lastFood, coin, foodzone;

    private SceneObject air = null!;

    /// <summary>The foods in play, and those placed so far.</summary>
    private int countFood = 1, foodTotal;

    /// <summary>The last food's column; 0 before the first.</summary>
    private int lastZoneNumber;

    /// <summary>The last food's height, which outlasts the food.</summary>
    private float lastFoodY;

    public void reduceCountFood() => countFood--;

    private Transform Column(int number) => (foodzone = Stage.Require($"foodzone{number}")).Transform;

    private void PrepareFood()
    {
        air = Stage.Require("Air");
        lastFood = Stage.Require("Air/fly_food1");
        lastFoodY = lastFood.Transform.Position.Y;
        (camWidth, camHeight) = (Camera.Main!.View.Width, Camera.Main.View.Height);
        for (int k = 1; k <= Columns; k++)
        {
            Column(k).SetPosX((camWidth / Columns * (k - 0.5f)) - (camWidth / 2));
        }
    }

    private void PlaceFood()
    {
        countFood++;
        foodTotal++;
        lastZoneNumber = lastZoneNumber == 0
            ? Rng.Range(1, Columns + 1)
            : Rng.Range(Math.Max(1, lastZoneNumber - 1), Math.Min(Columns, lastZoneNumber + 1) + 1);

        bool isSecondKind = Wins(countCreateFood2, chanceCreateFood2);
        float gap = Rng.Range(distanceFoodMin, distanceFoodMax);
        var food = Place(isSecondKind ? food2Pref : food1Pref, lastZoneNumber, FoodScatter, lastFoodY + gap);
        food.Require<Fly_1_Food>().speed = isSecondKind ? food2Speed : food1Speed;
        if (Wins(countCreateCoin, chanceCreateCoin))
        {
            coin = Place(coinPref, Rng.Range(1, Columns + 1), CoinScatter, lastFoodY + (gap / 2));
        }

        lastFood = food;

        lastFoodY += gap;
    }

    private bool Wins(int every, int chance) => (foodTotal % every == 0 ? CoinSpots.Roll() : 100) < chance;

    private SceneObject Place(SceneObject template, int column, float scatter, float y)
    {
        var zone = Column(column).Position;
        var clone = template.Clone(new Vector3(zone.X + Rng.Range(-scatter, scatter), y, zone.Z), air);
        clone.IsActive = true;
        return clone;
    }
}
