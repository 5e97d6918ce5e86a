/*
 * Holds looks received as JSON until the countdown in OnFrame runs out; the request names
 * JsonSource, by which TakeRequestedLooks then picks TakeJsonLooks to turn the stored fields into
 * the looks in use.
 */
namespace Pondwing.Game.Data;

public sealed partial class DuckSpriteManagement
{
    private const int JsonOrder = 1000;
    private const float JsonDelay = 0.25f;

    public string id_json = "", name_json = "";
    public int hair_json, eye_json, texture_json, hat_json, costume_json;
    public string bodycolor_json = "", eyecolor_json = "", texturecolor_json = "";

    /// <summary>Keeps looks that were received as JSON, and requests a rebuild with them.</summary>
    public void getDataFromJson(
        string id, string name, int hair, int eye, int texture, int hat, int costume,
        string bodycolor, string eyecolor, string texturecolor)
    {
        (id_json, name_json) = (id, name);
        (hair_json, eye_json, texture_json, hat_json, costume_json) = (hair, eye, texture, hat, costume);
        (bodycolor_json, eyecolor_json, texturecolor_json) = (bodycolor, eyecolor, texturecolor);
        // Another call within the quarter second overwrites the fields and restarts the wait, so
        // only the last data is drawn.
        spriteRefresh(JsonSource, JsonDelay, JsonOrder);
    }

    private void TakeJsonLooks()
    {
        // Take sets the name and the looks but not the id, so it is set here.
        currentId = id_json;
        Take(name_json, new DuckLooks
        {
            Hair = hair_json,
            Eye = eye_json,
            Texture = texture_json,
            Hat = hat_json,
            Costume = costume_json,
            BodyColour = DuckLooks.ReadColour(bodycolor_json),
            EyeColour = DuckLooks.ReadColour(eyecolor_json),
            TextureColour = DuckLooks.ReadColour(texturecolor_json),
        });
    }
}
