using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.Run2;

/// <summary>Scores every step while the duck is unhurt, and ends the run a while after it is knocked out.</summary>
public sealed class PlayerData() : EndingPlayerData<miniGameDuckRunTwo>(AccessData.Skill.run)
{
    protected override float GroundDrop => 4;
}
