using System.Text.Json;

namespace Pondwing.Game.Data;

public static partial class DuckSaveDataToJson
{
    /// <summary>Makes a picture of the duck with an id in a JSON roster, named after its owner and that id.</summary>
    public static SceneObject newDuckByJson(string jsondata, string selectId, string FbId)
    {
        var records = JsonSerializer.Deserialize<AllDuckData>(jsondata)?.duckData ?? [];
        var picture = Templates.Spawn(DuckMaster.Path);
        foreach (var duck in records.Where(record => record?.id == selectId))
        {
            picture.Require<DuckSpriteManagement>().getDataFromJson(
                duck.id, duck.name, duck.hair, duck.eye, duck.texture, duck.hat, duck.costume,
                duck.bodycolor, duck.eyecolor, duck.texturecolor);
            picture.Name = FbId + duck.id;
        }

        return picture;
    }
}
