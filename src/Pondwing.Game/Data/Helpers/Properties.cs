namespace Pondwing.Game.Data;

/// <summary>A free-form tag on an object, read through <see cref="EasyAccessG1.G1_GetTag"/>.</summary>
public sealed class Properties : Component
{
    public string tagObj = "";
}
