namespace Pondwing.Game.Shell;

/// <summary>A black cover, sprite or image, that clears over a second and then goes.</summary>
public sealed class FadeOutThenDestroy : Component
{
    public bool spriteBased;

    // Both are looked for at the start; the cover is whichever of them the object is set to use.
    private SpriteRenderer? sr;
    private Image? img;

    protected override void OnStart() => (sr, img) = (Owner.Get<SpriteRenderer>(), Owner.Get<Image>());

    protected override void OnFrame()
    {
        ITinted cover = spriteBased ? sr ?? Owner.Require<SpriteRenderer>() : img ?? Owner.Require<Image>();
        if (cover.Colour.A > 0)
        {
            cover.Colour = Colour.Black.WithAlpha(cover.Colour.A - Clock.Delta);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
