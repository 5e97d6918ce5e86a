namespace Pondwing.Game.Minigames.Fly4;

/// <summary>Another way to run a course, for a scene that wants one: it lays obstacles on request.</summary>
public sealed class Fly4Obstacle : Component
{
    private const int FirstObstacles = 3;

    /// <summary>Of the ten templates, the last is never drawn.</summary>
    private const int TemplatesDrawn = 9;

    /// <summary>The parent of the obstacles.</summary>
    public required SceneObject aGroup;

    /// <summary>The ten templates one by one. When the first is set, they replace <see cref="objs"/> at the start.</summary>
    public SceneObject? obj1, obj2, obj3, obj4, obj5, obj6, obj7, obj8, obj9, obj10;

    /// <summary>The ten templates.</summary>
    public SceneObject[] objs = [];

    /// <summary>A coin template and its chance in percent. Nothing reads them: this mover lays no coins.</summary>
    public SceneObject? coin;

    /// <inheritdoc cref="coin"/>
    public float coinRespawnPercent = 10;

    /// <summary>Its speed to the left, and the distance between obstacles.</summary>
    public float objSpeed = 3, objDiff;

    /// <summary>Asks for one more obstacle in the next frame.</summary>
    public bool spawnNext;

    /// <summary>The obstacles placed.</summary>
    public List<SceneObject> objList = [];

    /// <summary>Its body, should it have one; it moves itself.</summary>
    private Body? rigid;

    /// <summary>The x of the next obstacle, and where it goes.</summary>
    private float objPosX;

    private Vector3 objPos;

    public void SpawnObs(int num)
    {
        for (int i = 0; i < num; i++)
        {
            objPosX += objDiff;
            var obstacle = objs[Rng.Range(0, TemplatesDrawn)].Clone(objPos with { X = objPosX }, aGroup).Named("obj");
            obstacle.Transform.Angle = 0;
            objList.Add(obstacle);
            objPos = obstacle.Transform.Position;
        }
    }

    protected override void OnStart()
    {
        if (obj1 is not null)
        {
            objs = [.. new[] { obj1, obj2, obj3, obj4, obj5, obj6, obj7, obj8, obj9, obj10 }.OfType<SceneObject>()];
        }

        rigid = Owner.Get<Body>();
        objPos = Transform.Position;
        objPosX = objPos.X;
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
