namespace Pondwing.Game.Data;

/// <summary>Values that a scene hangs on an object for other components to read.</summary>
public sealed class extraAtt0 : Component
{
    public string objecttag = "";
    public int objectindex;
    public int objectident;
    public float x;
}
