using Pondwing.Game.Data;
using static Pondwing.Game.Minigames.Run3.Run3Control;

namespace Pondwing.Game.Minigames.Run3;

/// <summary>
/// Builds the five obstacle templates, "obst1" to "obst5". Each of the first four wears its move's sign.
/// </summary>
internal static class Run3Obstacles
{
    /// <summary>The width of the region in which the duck must be making the right move.</summary>
    private const float RegionWidth = 1.5f;

    /// <summary>Behind the start, where neither the view nor the duck ever comes.</summary>
    private const float ParkedX = -60;

    private const string Art = "minigames/run3/";
    private const int BehindDuck = 0, BeforeDuck = 20;

    private static readonly string[] MoveNames = ["slide", "low", "middle", "high"];

    public static string SignOf(int move) => $"{Art}sign_{MoveNames[move - 1]}";

    public static void AddTemplates()
    {
        var logs = Obstacle(Slide, coinY: 0.5f, signY: 1.95f);
        Pictures.Create(Art + "gate", BehindDuck, logs).At(0, -0.1f);
        Pictures.Create(Art + "logs", BeforeDuck, logs).At(0, 0.1f);

        Hoop(LowJump, "toadstools");
        Hoop(MiddleJump, "hay");
        Hoop(HighJump, "crates");

        // A breather with a row of coins. Its box is only for the remover to measure, and lies out of reach.
        var stretch = Template(Run3System.ObstacleTypes, new Vector2(0, 20), width: 4);
        var row = new SceneObject("c1", stretch);
        for (int i = -1; i <= 1; i++)
        {
            Coin.Create("coin", row).At(i, 0.6f);
        }
    }

    private static void Hoop(int move, string stand)
    {
        float height = Run3Scene.DuckRadius + JumpHeight(move) + 0.05f;
        var picture = Obstacle(move, coinY: height, signY: height + 1.6f);
        Pictures.Create(Art + stand, BehindDuck + 1, picture).At(0, -0.1f);
        Pictures.Create($"{Art}hoop_{MoveNames[move - 1]}_back", BehindDuck, picture).At(0, height);
        Pictures.Create($"{Art}hoop_{MoveNames[move - 1]}_front", BeforeDuck, picture).At(0, height);
    }

    /// <summary>
    /// A template with its region, its sign and its coin spots; the result is the holder of its pictures.
    /// </summary>
    private static SceneObject Obstacle(int move, float coinY, float signY)
    {
        var obstacle = Template(move, new Vector2(0, 2), RegionWidth);
        Coin.Create("c1", obstacle).At(0, coinY);
        Coin.Create("c2", obstacle).At(1.1f, coinY - 0.1f);
        Coin.Create("c3", obstacle).At(-1.1f, coinY - 0.1f);

        var pictures = new SceneObject("Pictures", obstacle);
        Pictures.Create(SignOf(move), BeforeDuck + 1, pictures).At(0, signY).Scaled(0.85f);
        return pictures;
    }

    private static SceneObject Template(int type, Vector2 centre, float width) =>
        new SceneObject($"obst{type}").At(ParkedX, Run3Scene.GroundY)
            .With(new BoxCollider { Size = new Vector2(width, 6), Offset = centre, IsTrigger = true });
}
