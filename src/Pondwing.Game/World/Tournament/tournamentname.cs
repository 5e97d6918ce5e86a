using Pondwing.Game.Data;

namespace Pondwing.Game.World;

/// <summary>Gives the three ducks of the naming screen the looks of the team.</summary>
public sealed class tournamentname : Component
{
    public const float DressingSeconds = 0.5f;

    public static string DuckName(int race) => $"d{race + 1}";

    protected override void OnStart()
    {
        for (var race = 0; race < TournamentDuckImageMove.TeamSize; race++)
        {
            Stage.Require(DuckName(race)).Require<DuckSpriteManagement>()
                .spriteRefresh(TournamentGround.SlotOf(race).ToText(), DressingSeconds, 0);
        }
    }
}
