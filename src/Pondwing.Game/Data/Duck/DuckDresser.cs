namespace Pondwing.Game.Data;

/// <summary>
/// A component that changes the parts of one duck picture: the picture's own, or a screen with a preview.
/// </summary>
public abstract class DuckDresser : Component
{
    public SceneObject eyeFront = null!, eyeBack = null!, hair = null!, body = null!;
    public SceneObject textureBody = null!, hat = null!, costume = null!;

    /// <summary>Takes hold of the parts of a duck picture.</summary>
    public void Attend(SceneObject picture)
    {
        body = picture.Child(DuckMaster.Body);
        (textureBody, costume) = (body.Child(nameof(textureBody)), body.Child(nameof(costume)));
        var (head, scalp) = (picture.Child(DuckMaster.Head), picture.Child(DuckMaster.Scalp));
        (eyeFront, eyeBack) = (head.Child(nameof(eyeFront)), head.Child(nameof(eyeBack)));
        (hair, hat) = (scalp.Child(nameof(hair)), scalp.Child(nameof(hat)));
    }

    /// <summary>Parts are always opaque, and the first duck's saved white is 255 rather than 1.</summary>
    protected static void Tint(SceneObject part, Colour colour) =>
        part.Tinted(new Colour(Scalar.Clamp01(colour.R), Scalar.Clamp01(colour.G), Scalar.Clamp01(colour.B)));

    /// <summary>Tints the body, head, wings and hair.</summary>
    protected void TintBody(Colour colour)
    {
        foreach (var part in body.GetAllInChildren<Plumage>(includeInactive: true))
        {
            Tint(part.Owner, colour);
            part.Owner.Require<SpriteRenderer>().Colour *= part.Shade;
        }
    }

    protected void ShowHair(int number) => Show(hair, "duck_hair/duck_hair", number);

    protected void ShowHat(int number) => Show(hat, "duck_hat/duck_hat", number);

    protected void ShowCostume(int number) => Show(costume, "duck_costume/duck_costume", number);

    protected void ShowTexture(int number, Colour colour)
    {
        Show(textureBody, "duck_texture/duck_texture", number);
        Tint(textureBody, colour);
    }

    /// <summary>Changes the eyes without opening them: they may be in the middle of a blink.</summary>
    protected void SetEye(int number, Colour colour)
    {
        SetPicture(eyeBack, "duck_eye/duck_eye", number, "_back");
        SetPicture(eyeFront, "duck_eye/duck_eye", number, "_front");
        Tint(eyeFront, colour);
    }

    private static void Show(SceneObject part, string path, int number)
    {
        SetPicture(part, path, number);
        part.IsActive = number != 0;
    }

    private static void SetPicture(SceneObject part, string path, int number, string suffix = "") =>
        part.Require<SpriteRenderer>().Sprite =
            number == 0 ? null : Sprite.Load($"{DuckMaster.Art}{path}{number.ToText()}{suffix}");
}
