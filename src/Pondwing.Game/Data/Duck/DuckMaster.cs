namespace Pondwing.Game.Data;

/// <summary>
/// The template of every duck picture: its joints, its parts and the components that bring it to life.
/// </summary>
public static class DuckMaster
{
    public const string Path = Art + "_pref/DuckMaster";

    internal const string Art = "duck_animator/";

    // The joints that the animations move.
    internal const string Whole = "DuckAll";
    internal const string NearLeg = Whole + "/leg1";
    internal const string FarLeg = Whole + "/leg2";
    internal const string Body = Whole + "/body";
    internal const string Shoulder = Body + "/shoulder";
    internal const string FarShoulder = Body + "/farShoulder";
    internal const string Neck = Body + "/neck";
    internal const string Head = Neck + "/head";
    internal const string Jaw = Head + "/jaw";
    internal const string Scalp = Head + "/scalp";

    /// <summary>The patterns are drawn at three quarters of the body's size.</summary>
    private const float TextureScale = 4 / 3f;

    private static readonly Vector2 Eye = new(0.2f, 0.07f);
    private static readonly Vector2 HatCentre = new(0, 0.5f);
    private static readonly Colour FarSide = Colour.Hex(0xdccbc8);

    /// <summary>
    /// The parts share one drawing order and are added from back to front, so that two ducks that overlap never mix.
    /// </summary>
    public static SceneObject Build()
    {
        var duck = new SceneObject(nameof(DuckMaster));
        var shadow = Part("shadowbody", duck, "duck_body/shadow").At(0, -DuckPicture.FeetDepth).Inactive();
        var whole = new SceneObject(Whole, duck);
        var body = new SceneObject("body", whole).At(-0.08f, -0.3f);
        var head = new SceneObject("head", new SceneObject("neck", body).At(0.3f, 0.42f)).At(0.04f, 0.38f);

        var (farWing, foldedFarWing) = Wings(new SceneObject("farShoulder", body).At(0.24f, 0.1f), FarSide);
        var farLeg = Part("leg2", whole, "duck_body/leg_far").At(0.12f, -0.74f);
        var nearLeg = Part("leg1", whole, "duck_body/leg_near").At(-0.24f, -0.74f);

        // The head's outline lies behind the body and its fill in front, which joins the two without a seam.
        Part("outline", head, "duck_body/head_outline").Add<Plumage>();
        body.Showing(Art + "duck_body/body").Add<Plumage>();
        Part("textureBody", body).Scaled(TextureScale);
        head.Showing(Art + "duck_body/head").Add<Plumage>();
        Part("face", head, "duck_body/face");
        var costume = Part("costume", body);

        var eyeBack = Part("eyeBack", head, "duck_eye/duck_eye1_back").At(Eye);
        var eyeFront = Part("eyeFront", head, "duck_eye/duck_eye1_front").At(Eye);
        var eyeClose = Part("eyeClose", head, "duck_eye/duck_eye_closed").At(Eye).Inactive();
        var eyeHurt = Part("eyeHurt", head, "duck_eye/duck_eye_hurt").At(Eye).Inactive();
        Part("jaw", head, "duck_body/jaw").At(0.44f, -0.16f);
        var beak = Part("beak", head, "duck_body/beak").At(0.44f, -0.12f);
        var scalp = new SceneObject("scalp", head);
        Part("hair", scalp).At(HatCentre).Add<Plumage>();
        Part("hat", scalp).At(HatCentre);
        var (wing, foldedWing) = Wings(new SceneObject("shoulder", body).At(0.08f, -0.02f), Colour.White);

        var looks = new DuckSpriteManagement
        {
            eyeClose = eyeClose,
            eyeHurt = eyeHurt,
            beak = beak,
            wing = wing,
            shadowbody = shadow,
            leg1 = nearLeg,
            leg2 = farLeg,
        };
        looks.Attend(duck);
        var acting = new DuckSpriteAnimationControl
        {
            wing = wing,
            farWing = farWing,
            foldedWing = foldedWing,
            foldedFarWing = foldedFarWing,
            eyeFront = eyeFront,
            eyeBack = eyeBack,
            eyeClose = eyeClose,
            eyeHurt = eyeHurt,
            costume = costume,
        };
        return duck.With(looks, acting, new Animator(DuckClips.All));
    }

    private static (SceneObject Spread, SceneObject Folded) Wings(SceneObject shoulder, Colour shade) => (
        Part("wing", shoulder, "duck_body/wing").With(new Plumage { Shade = shade }).Inactive(),
        Part("foldedWing", shoulder, "duck_body/wing_folded").With(new Plumage { Shade = shade }));

    private static SceneObject Part(string name, SceneObject parent, string picture) =>
        new SceneObject(name, parent).Showing(Art + picture);

    /// <summary>A part that gets its picture with the duck's looks.</summary>
    private static SceneObject Part(string name, SceneObject parent) =>
        new SceneObject(name, parent).With(new SpriteRenderer()).Inactive();
}
