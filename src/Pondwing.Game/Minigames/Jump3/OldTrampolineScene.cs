using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.Jump3;

/// <summary>The older trampoline game: boards of tricks, one after another, against the clock.</summary>
public sealed class OldTrampolineScene : IScene
{
    public const string Name = "Old Trampoline";

    private const int Milliseconds = 59_000;

    /// <summary>A board takes two bounces of two seconds: 100 experience a minute.</summary>
    private const float ScorePerBoard = 7;

    private const float Tolerance = 30;

    public void Build()
    {
        var duck = TrampolineYard.Build();
        var canvas = MinigameFrame.Add();
        OldBoards.Add(canvas);
        Coin.Create(Jump3System.CoinName).At(0, -40).Add<Climbing.Collectible>();
        var system = new SceneObject(SpawnerSystem.ObjectName).With(
            MinigameFrame.AddTimer(canvas, Milliseconds),
            new Jump3System { nearbyDegree = Tolerance, exp = ScorePerBoard, rotationSpeed = 450, canvas = canvas });
        new SceneObject("Board Keeper").Add(new BoardKeeper { system = system.Require<Jump3System>(), duck = duck });
    }
}
