namespace Pondwing.Game.World;

/// <summary>The heights, drawing orders and depths that the parts of a town's builder share.</summary>
internal static class TownLayout
{
    public const float CameraY = -1.1f;
    public const float LeftEnd = -18.9f;

    /// <summary>The far side of the street, where the buildings stand.</summary>
    public const float BuildingLine = -3.75f;

    /// <summary>The middle of the street, where the ducks walk.</summary>
    public const float Floor = -4.95f;

    public const float Kerb = -5.3f;

    public const int VeryFarOrder = 7000;
    public const int FarOrder = 8000;
    public const int FrontOrder = 9000;
    public const int PropOrder = 9010;
    public const int BuildingOrder = 9020;
    public const int StreetOrder = 9100;
    public const int StandOrder = 9110;
    public const int DuckOrder = 9200;
    public const int AirOrder = 11500;

    // The pointer goes to the nearest collider: a duck, then a building, then the town. What is solid lies behind all.
    public const float DuckDepth = -2;
    public const float BuildingDepth = -1;
    public const float SolidDepth = 1;

    /// <summary>Ducks walk through each other.</summary>
    public const int DuckLayer = 20;

    /// <summary>Makes an area of an object, in its own space, take drags for the town and taps for itself.</summary>
    public static ScrollByPointer Tappable(this SceneObject target, Rect area)
    {
        target.Add(new BoxCollider { Offset = area.Centre, Size = area.Size, IsTrigger = true });
        return target.Add(new ScrollByPointer { target = Stage.Require(TownObjects.Front) });
    }

    /// <summary>Something that ducks cannot walk through. The area is measured from the place.</summary>
    public static SceneObject Solid(string name, SceneObject front, Vector2 place, Rect area) =>
        new SceneObject(name, front).At(place.X, place.Y, SolidDepth)
            .With(new BoxCollider { Offset = area.Centre, Size = area.Size, Friction = TownDucks.Grip });
}
