using Pondwing.Game.Shell;

namespace Pondwing.Game.Data;

/// <summary>Builds the coin that scenes put in the duck's way.</summary>
public static class Coin
{
    public const string Picture = "coin/coin";

    /// <summary>A little more than the picture's, so that brushing past a coin takes it.</summary>
    public const float Radius = 0.4f;

    /// <summary>A spinning coin, worth 1, that the object named <paramref name="collector"/> picks up.</summary>
    public static SceneObject Create(
        string name, SceneObject? parent = null, string collector = "Player", int order = 5)
    {
        var coin = new SceneObject(name, parent).Tagged("Coin").With(
            new CircleCollider { Radius = Radius, IsTrigger = true },
            new CoinReuse { collectorObject = collector, collectVFX = Templates.Load(CoinCollectFX.Template) });
        Face(coin, order);
        return coin;
    }

    /// <summary>Only the spinning picture, for a coin that its game collects in a way of its own.</summary>
    public static SceneObject Face(SceneObject parent, int order = 5) =>
        new SceneObject("Face", parent).Showing(Picture, order).With(new CoinSpin());
}
