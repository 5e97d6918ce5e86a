namespace Pondwing.Game.Data;

/// <summary>Downloads a picture into its object's image, which stays as it is when no picture arrives.</summary>
public sealed class LoadImage : Component
{
    /// <summary>The picture's web address.</summary>
    public string paht = "";

    public void LoadNow() => StartRoutine(Download());

    private IEnumerator<Wait> Download()
    {
        using var call = Platform.Web.Get(paht);
        while (!call.IsDone)
        {
            yield return Wait.NextFrame;
        }

        if (call.Answer.Error is null && PixelTexture.Decode(call.Answer.Body) is { } picture)
        {
            var image = Owner.Require<Image>();
            image.Sprite = new Sprite(picture);
            image.Colour = Colour.White;
        }
        else
        {
            Log.Warning($"No picture arrived for \"{Owner}\": {call.Answer.Error ?? "the answer is not an image"}");
        }
    }
}
