using Pondwing.Game.Data;
using Velk;

namespace Pondwing.Game.Shell;

/// <summary>The banner for the family's ninth title. Only players whose duck has done some running see it.</summary>
public sealed class PW9Ad : Component
{
    public const string AppIdSetting = "bannerAppId";
    public const string StoreAppSetting = "storeAppAddress";
    public const string StoreWebSetting = "storeWebAddress";

    private const float HiddenX = -750;
    private const float DelaySeconds = 2;
    private const float SlideSeconds = 1;
    private const float FadeSeconds = 1;
    private const float BobSpeed = 5;
    private const float BobHeight = 5;
    private const float WobblesASecond = 0.5f;
    private const float SpinSpeed = 10;

    private Vector3 startPos;
    private string appId = "";
    private bool tried;

    /// <summary>The wobble in degrees, over one cycle from 0 to 1.</summary>
    public required Curve shakeCurve { get; init; }

    public required Label advertisementText { get; init; }

    public required Transform background { get; init; }

    /// <summary>Shows the store page inside the game the first time, and outside it after that.</summary>
    public void OpenLink()
    {
        // Where no store can show a page inside the game, the first tap must not be lost.
        if (!tried && Platform.Store is { } store)
        {
            tried = true;
            store.Show(appId);
            return;
        }

        var isIPhone = Platform.Name == PlatformName.IPhone;
        if (Deployment.Get(isIPhone ? StoreAppSetting : StoreWebSetting) is { Length: > 0 } address)
        {
            Platform.OpenLink(address + (isIPhone ? "" : "?id=") + Uri.EscapeDataString(appId));
        }
    }

    protected override void OnStart()
    {
        if (!Preferences.HasKey(DuckCreator.RosterKey) || AccessData.runXp < 1)
        {
            Owner.Destroy();
            return;
        }

        appId = Deployment.Get(AppIdSetting);
        var end = Transform.LocalPosition;
        startPos = end with { X = HiddenX };
        Delayer.DoAfterDelay(DelaySeconds, () => Delayer.AnimateEaseOut(
            SlideSeconds,
            progress => startPos.X = Scalar.Blend(HiddenX, end.X, progress),
            () => Delayer.Animate(FadeSeconds, alpha => advertisementText.Colour = Colour.White.WithAlpha(alpha))));
    }

    protected override void OnFrame()
    {
        var seconds = Clock.TimeSinceLoad;
        Transform.LocalPosition = startPos + new Vector3(0, MathF.Sin(seconds * BobSpeed) * BobHeight, 0);
        Transform.SetRotation(shakeCurve.Evaluate(seconds * WobblesASecond % 1));
        background.Angle = Clock.Time * SpinSpeed;
    }
}
