using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Run2;

/// <summary>Shakes things out of the trees: anywhere in view, and now and then straight at the duck.</summary>
public sealed class FallFromSky : SkyDropper
{
    /// <summary>The chance in percent that a drop is aimed at the duck.</summary>
    public float percAtPlayer = 10;

    /// <summary>The templates of the harmful things.</summary>
    public required SceneObject[] store;

    public required SceneObject coin, redWarner, greenWarner;

    /// <summary>Where the walls stand. The view keeps inside them, so the drops need not.</summary>
    public float limitLeft = -CameraController<miniGameDuckRunTwo>.UsualWall, limitRight = CameraController<miniGameDuckRunTwo>.UsualWall;

    public override void generateCoin() => Release(coin, greenWarner).Named("UI Coin");

    public override void generateFaller()
    {
        Release(Rng.Pick(store), redWarner);
        Sound.Play(Cue.Tick, volume: 0.35f);
    }

    protected override void Drop()
    {
        if (Wins(percCoin))
        {
            generateCoin();
            return;
        }

        var view = CameraFinder.main;
        fallXPos = Wins(percAtPlayer) ? PlayerData.positionOnScreen : Rng.Range(view.Left(), view.Right());
        if (Wins(percCoin))
        {
            generateCoin();
        }
        else
        {
            generateFaller();
        }
    }

    private SceneObject Release(SceneObject drop, SceneObject marker)
    {
        marker.Clone(new Vector3(fallXPos, highOfWarner, 0), fallerHolder);
        return drop.Clone(new Vector3(fallXPos, highOfFaller, 0), fallerHolder);
    }
}
