namespace Pondwing.Game.Shell;

/// <summary>A black cover, sprite or image, that clears over a second and then goes.</summary>
public sealed class FadeOutThenDestroy : Component
{
    public bool spriteBased;

    protected override void OnFrame()
    {
        ITinted cover = spriteBased ? Owner.Require<SpriteRenderer>() : Owner.Require<Image>();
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
