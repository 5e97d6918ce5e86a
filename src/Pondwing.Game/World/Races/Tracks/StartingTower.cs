namespace Pondwing.Game.World;

/// <summary>The tower in which the rivals wait above the player, on trapdoors that snap back at the start.</summary>
public sealed class StartingTower : Component
{
    private const float HingeX = -0.72f;
    private const float OpeningSeconds = 0.1f;
    private const float OpenWidth = 0.15f;
    private const float Headroom = 0.55f;

    private readonly List<SceneObject> doors = [];

    protected override void OnStart()
    {
        var floors = tournamentducksetting.CurrentRacers.Length;
        Pictures.Create("race/tower", TrackArt.FixtureOrder).Covering(1.8f, floors + Headroom, SpriteFit.Tiled);
        Pictures.Create("race/tower_roof", TrackArt.FixtureOrder).At(0, floors + Headroom);
        for (var floor = 1; floor < floors; floor++)
        {
            doors.Add(Pictures.Create("race/trapdoor", TrackArt.FixtureOrder).At(HingeX, floor));
        }
    }

    protected override void OnAnimate()
    {
        foreach (var door in doors)
        {
            door.Scaled(Scalar.Blend(1, OpenWidth, -RunChecker.delaystart / OpeningSeconds), 1);
        }
    }
}
