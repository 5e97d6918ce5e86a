/*
 * Assembles the game in one pass: camera, gorge, food templates, first snack, player and the
 * system that runs them. Parts find one another by name when they start, so overbox, foodzone1 to
 * foodzone6, Air and fly_food1 must match what Fly_1_GameSystem looks up. The camera comes first
 * because the gorge is laid out from its view. Food templates stay inactive; Build activates one
 * clone as the first snack, and the system clones the later ones.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Sky;

namespace Pondwing.Game.Minigames.Fly1;

/// <summary>Snack Soar: up a gorge from one flying snack to the next.</summary>
public sealed class Fly1Scene : IScene
{
    public const string Art = "minigames/fly1/";
    public const float DuckRadius = 0.7f, FoodRadius = 0.7f;

    private const float ViewHalfHeight = 6.2f;
    private const float DuckScale = 0.72f;

    /// <summary>The duck keeps this place in the view as it climbs: low, to show what is coming.</summary>
    private const float StartY = -1.7f;

    /// <summary>A berry lifts the duck 10 units, past the next snack and often two; corn lifts it 22.</summary>
    private const float BerryLift = 0.36f, CornLift = 0.52f;

    private const float ClosestFood = 3.6f, FarthestFood = 5.6f;
    private const int FoodOrder = 5;

    public void Build()
    {
        var camera = Camera.Create(ViewHalfHeight);
        // One unit under the drop that ends the game: food is removed 8 units below the camera,
        // while the duck loses at more than 7.
        new SceneObject("overbox", camera.Owner).At(0, -Fly_1_GameSystem.LongestDrop - 1);
        Fly1Gorge.Add(camera.View, springTop: StartY - (DuckPicture.FeetDepth * DuckScale));
        // These markers are empty and start in one place; PrepareFood later spreads them evenly
        // across the view's width.
        for (int k = 1; k <= Fly_1_GameSystem.Columns; k++)
        {
            _ = new SceneObject($"foodzone{k}");
        }

        var berry = Food("fly_food1", "berry", Palette.Red);
        var corn = Food("fly_food2", "corn", Palette.Gold);
        Pictures.Create(Art + "glow", FoodOrder - 2, corn).With(new Sway { Spin = 40 });

        // Right above the spring, so that the launch shows what a snack does.
        var first = berry.Clone(new Vector3(0, 3.5f, 0), new SceneObject("Air"));
        (first.IsActive, first.Require<Fly_1_Food>().speed) = (true, BerryLift);

        var player = new SceneObject("Player").At(0, StartY).With(
            new Body { GravityScale = 0, FreezeRotation = true }, new CircleCollider { Radius = DuckRadius },
            new Fly_1_Properties { type = Fly_1_Properties.Player }, new Fly1Duck(), SkyEffects.Slipstream(0.7f));
        MinigameFrame.Duck(player).Scaled(DuckScale);

        MinigameFrame.Add();
        // Corn gets a 45 percent chance on the sixth food this system places, the twelfth and so
        // on. A coin gets 75 percent with every food, and hangs halfway up the gap below it.
        new SceneObject(SpawnerSystem.ObjectName).Add(new Fly_1_GameSystem
        {
            food1Pref = berry,
            food1Speed = BerryLift,
            food2Pref = corn,
            food2Speed = CornLift,
            distanceFoodMin = ClosestFood,
            distanceFoodMax = FarthestFood,
            countCreateFood2 = 6,
            chanceCreateFood2 = 45,
            coinPref = Coin.Create("Coin").Scaled(1.4f).With(new Climb2Cliff()).Inactive(),
            countCreateCoin = 1,
            chanceCreateCoin = 75,
        });
    }

    private static SceneObject Food(string name, string picture, Colour crumbs)
    {
        var burst = new ParticleStyle(Sprite.Require(Art + "crumb"))
        {
            Burst = 14,
            Speed = (2, 7),
            Scale = (1, 2),
            Spin = (-300, 300),
            Acceleration = new Vector2(0, -6),
            Colours = [crumbs, crumbs, Palette.Green, Palette.Cream],
        };
        // Fly_1_Food clones this burst and activates the clone, which destroys itself when done,
        // so the template serves snack after snack.
        var effect = new SceneObject($"{name} crumbs").Inactive()
            .With(new ParticleEmitter(burst) { DestroysWhenDone = true, Order = 400 });
        var food = new SceneObject(name).Inactive().Showing(Art + picture, FoodOrder)
            .With(new CircleCollider { Radius = FoodRadius, IsTrigger = true }, new Fly_1_Food { collectFX = effect });
        Pictures.Create(Art + "wings", FoodOrder - 1, food).Scaled(1.15f)
            .With(new Sway { Period = 0.35f, Pulse = new Vector2(0.08f, 0.4f) });
        return food;
    }
}
