namespace Pondwing.Game.Shell;

/// <summary>The banner for a sibling title whose campaign is over: it removes itself before it is ever drawn.</summary>
public sealed class BrambleAd : Component
{
    /// <summary>The title's store address.</summary>
    public string url { get; init; } = "";

    public void OpenLink() => Platform.OpenLink(url);

    protected override void OnStart() => Owner.Destroy();
}
