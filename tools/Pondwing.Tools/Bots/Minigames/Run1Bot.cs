using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Run1;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Runs for each floor's hatch by the keys, takes a coin on its side while there is time, and may dither.
/// </summary>
public sealed class Run1Bot : MinigameBot
{
    private const float DitherChance = 0.15f, DitherSeconds = 0.5f;

    /// <summary>With the duck's middle this far below a floor, the next one is what matters.</summary>
    private const float Through = 0.4f;

    private const float NearEnough = 0.4f;

    private int floor = -1;

    protected override void Play()
    {
        var duck = Stage.Require("Player").Transform.Position;
        var below = (int)MathF.Ceiling((Run1Scene.StartFloorY + Through - duck.Y) / Run1Scene.Storey);
        if (below != floor && Chance(DitherChance))
        {
            Hand.Pause(DitherSeconds);
        }

        floor = below;
        var y = Run1Scene.StartFloorY - (floor * Run1Scene.Storey);
        var hatch = Enumerable.Range(1, FloorGenerator.Slots).Select(slot => FloorGenerator.pos[slot])
            .FirstOrDefault(x => !IsFloor(new Vector2(x, y)), duck.X);
        var coin = Stage.Roots.FirstOrDefault(root => root.Tag == SetNames.CoinTag
            && root.Transform.Position is var place && place.Y > y && place.Y < y + Run1Scene.Storey
            && (place.X - hatch) * MathF.Sign(duck.X - hatch) > FloorGenerator.SlotWidth / 2);
        var hasTime = duck.Y < Camera.Main!.Transform.Position.Y + 1;
        var way = (coin is not null && hasTime ? coin.Transform.Position.X : hatch) - duck.X;
        Hand.SetKey(Key.Left, way < -NearEnough);
        Hand.SetKey(Key.Right, way > NearEnough);
    }

    private static bool IsFloor(Vector2 point) => Stage.Require("Floors").Children.Any(
        piece => piece.Name == SetNames.Floor && piece.Require<Collider>().Contains(point));
}
