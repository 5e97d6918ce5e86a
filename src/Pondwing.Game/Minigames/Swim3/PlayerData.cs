using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.Swim3;

/// <summary>
/// The dive's copy of the duck's data. The dive keeps its own score and ends when the duck stops sinking, so its scene
/// leaves this off: its score per step would fight the dive's on the display.
/// </summary>
public sealed class PlayerData() : EndingPlayerData<miniGameDuckSwimThree>(AccessData.Skill.swim)
{
    // The diver never stands on a floor, so no height of one is noted.
    protected override void OnCollisionEnter(Collision collision) { }
}
