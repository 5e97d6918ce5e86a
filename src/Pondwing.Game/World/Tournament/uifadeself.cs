namespace Pondwing.Game.World;

/// <summary>A black cover that clears when its screen opens.</summary>
public sealed class uifadeself : Component
{
    private const float Seconds = 2.25f;
    private const float FadesFrom = 2;

    /// <summary>Seconds until it is gone.</summary>
    public float fadetime = Seconds;

    /// <summary>The greater this is, the thinner the cover is once it starts to clear.</summary>
    public float speed = 4;

    protected override void OnStart() => (fadetime, Owner.Require<Image>().Colour) = (Seconds, Colour.Black);

    protected override void OnFrame()
    {
        fadetime -= Clock.Delta;
        if (fadetime < 0)
        {
            fadetime = 0;
            Owner.Scaled(0);
        }

        if (fadetime < FadesFrom)
        {
            Owner.Require<Image>().SetAlpha(fadetime / speed);
        }
    }
}
