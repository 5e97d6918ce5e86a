namespace Pondwing.Game.Minigames.Swim2;

/// <summary>Rebuilds every path terrain on and below its object when it starts.</summary>
public sealed class ForceGenerateTerrains : Component
{
    protected override void OnStart() => Owner.GetAllInChildren<PathTerrain>().ForEach(terrain => terrain.Rebuild());
}
