namespace Pondwing.Game.World;

/// <summary>For trying out a track: stacks ten inert racers on a point and lets the camera follow the last.</summary>
public sealed class RacePlayerClass : Component
{
    public const string RacerTemplate = "tool/player";
    public const string PictureName = "duck_rotate_able";
    public const string PictureTemplate = "tool/" + PictureName;

    private const int Racers = 10;

    public required SceneObject startpoint;
    public Dictionary<int, SceneObject> playerlist = [];
    public int playercount;

    protected override void OnStart()
    {
        for (playercount = 0; playercount < Racers; playercount++)
        {
            var racer = playerlist[playercount] = Templates.Spawn(RacerTemplate);
            racer.Transform.Position = startpoint.Transform.Position + (playercount * Vector3.UnitY);
            racer.Require<PlayerClass>().picture = Templates.Spawn(PictureTemplate);
        }

        Camera.Main!.Owner.Require<CameraClass>().m_look = playerlist[playercount - 1];
    }
}
