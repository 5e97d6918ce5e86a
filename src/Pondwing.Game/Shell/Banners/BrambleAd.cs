namespace Pondwing.Game.Shell;

/// <summary>
/// The banner for a sibling title whose campaign is over: it removes itself before it is ever drawn. It keeps the
/// same settings as the live banner, so that a scene can still carry it.
/// </summary>
public sealed class BrambleAd : Component
{
    /// <summary>The banner's resting local position.</summary>
    public Vector3 startPos { get; init; }

    /// <summary>The wobble in degrees, over one cycle from 0 to 1.</summary>
    public Curve? shakeCurve { get; init; }

    /// <summary>The title's store address.</summary>
    public string url { get; init; } = "";

    public Label? advertisementText { get; init; }

    public void OpenLink() => Platform.OpenLink(url);

    protected override void OnStart() => Owner.Destroy();
}
