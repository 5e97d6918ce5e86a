namespace Pondwing.Game.Data;

/// <summary>The second group of one-call helpers.</summary>
public static class EasyAccessG1
{
    public static string G1_HelloWorld() => "Hello World";

    public static string G1_GetTag(this SceneObject targer) => targer.Require<Properties>().tagObj;
}
