using Pondwing.Game.Data;
using static Pondwing.Game.Minigames.Swim1.Swim1System;

namespace Pondwing.Game.Minigames.Swim1;

/// <summary>Builds the templates of what floats down the river: "Obs1" to "Obs7", and the crocodiles' heads.</summary>
internal static class Swim1Obstacles
{
    public const string Art = "minigames/swim1/";

    /// <summary>Behind the start, where neither the view nor the duck ever comes.</summary>
    private const float ParkedX = -60;

    /// <summary>Deep enough that raised jaws miss a duck on the surface.</summary>
    private const float LurkY = -2.1f;

    /// <summary>About the top of a jump, and the bottom of a dive.</summary>
    private const float CoinReach = 2.2f;

    private const int Order = 0;

    public static void AddTemplates()
    {
        // No coins below the logs: a crocodile may be lurking there.
        Template(ShortLog, 0, new(2.2f, 0.9f), (0, CoinReach), (0.6f, CoinReach)).Wearing("log_short");
        Template(LongLog, 0, new(4.2f, 0.9f), (-1, CoinReach), (1.4f, 1.1f)).Wearing("log_long");

        // Too high to jump over, and too deep to dive under. The extra box overhangs, to leave no ledge to stick on.
        Template(Cargo, 0, new(1.9f, 0.9f), (0, -CoinReach), (0.8f, -CoinReach)).Wearing("cargo")
            .With(Solid(new(1.94f, 2.5f), new(0, 1.7f)));
        Template(Stump, 0, new(1.7f, 1.1f), (0, CoinReach), (0.8f, CoinReach)).Wearing("stump")
            .With(Solid(new(1.74f, 2.4f), new(0, -1.75f)));

        // Harmless to a duck that keeps its head down.
        Template(Bough, 2.1f, new(2.4f, 1.4f), (0, -1.75f), (2.5f, -1.75f)).Wearing("bough");

        AddCrocodile(Crocodile, 0);
        AddCrocodile(DeepCrocodile, LurkY);
    }

    private static void AddCrocodile(int type, float y)
    {
        Parked(type, y).With(Solid(new(3.1f, 0.8f), new(1.25f, 0))).Wearing("crocodile");

        var head = Parked(type + HeadOffset, y).With(Solid(new(0.9f, 0.5f), new(-0.72f, 0)));
        Pictures.Create(Art + "head_shut", Order + 1, head);
        Pictures.Create(Art + "head_open", Order + 1, head);
    }

    private static SceneObject Template(int type, float y, Vector2 size, params (float X, float Y)[] coins)
    {
        var template = Parked(type, y).With(Solid(size));
        foreach (var (index, spot) in coins.Index())
        {
            Coin.Create($"c{index + 1}", template).At(spot.X, spot.Y);
        }

        return template;
    }

    private static SceneObject Parked(int type, float y) => new SceneObject($"Obs{type}").At(ParkedX, y);

    // Under its file's name, a picture that begins with "c" would be taken for a coin.
    private static SceneObject Wearing(this SceneObject template, string picture) =>
        new SceneObject("Picture", template).Showing(Art + picture, Order);

    private static BoxCollider Solid(Vector2 size, Vector2 centre = default) =>
        new() { Size = size, Offset = centre, Friction = 0 };
}
