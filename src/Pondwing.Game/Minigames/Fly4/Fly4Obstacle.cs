namespace Pondwing.Game.Minigames.Fly4;

/// <summary>Another way to run a course, for a scene that wants one: it lays obstacles on request.</summary>
public sealed class Fly4Obstacle : Component
{
    private const int FirstObstacles = 3;

    /// <summary>Of the ten templates, the last is never drawn.</summary>
    private const int TemplatesDrawn = 9;

    /// <summary>The parent of the obstacles.</summary>
    public required SceneObject aGroup;

    /// <summary>The ten templates.</summary>
    public required SceneObject[] objs;

    /// <summary>Its speed to the left, and the distance between obstacles.</summary>
    public float objSpeed = 3, objDiff;

    /// <summary>Asks for one more obstacle in the next frame.</summary>
    public bool spawnNext;

    /// <summary>The obstacles placed.</summary>
    public List<SceneObject> objList = [];

    private Vector3 objPos;

    public void SpawnObs(int num)
    {
        for (int i = 0; i < num; i++)
        {
            objPos.X += objDiff;
            objList.Add(objs[Rng.Range(0, TemplatesDrawn)].Clone(objPos, aGroup).Named("obj"));
            objList[^1].Transform.Angle = 0;
        }
    }

    protected override void OnStart()
    {
        objPos = Transform.Position;
        SpawnObs(FirstObstacles);
    }

    protected override void OnFrame()
    {
        Transform.MoveX(-objSpeed * Clock.Delta);
        if (spawnNext)
        {
            spawnNext = false;
            SpawnObs(1);
        }
    }
}
