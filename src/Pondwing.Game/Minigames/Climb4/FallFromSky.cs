/*
 * Each drop draws coin or snowball, then one of three columns, and stores the x in fallXPos.
 * Release reads that x for both the faller and its marker, so it must be set before either
 * generate method is called. The heights follow the camera and are renewed each step.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Climb4;

/// <summary>Drops snowballs down the poles and coins down the first three lanes.</summary>
public sealed class FallFromSky : SkyDropper
{
    /// <summary>
    /// With a view half height of 4.4, fallers start 3.1 above the top edge while markers appear
    /// inside the view.
    /// </summary>
    private const float FallerAboveCamera = 7.5f, WarnerAboveCamera = 2.5f;

    public required SceneObject snowball, coin, redWarner, greenWarner;

    /// <summary>A chance in percent of a drop aimed at the duck. Nothing reads it: drops keep to the poles and lanes.</summary>
    public float percAtPlayer = 10;

    private float[] xPos = [];
    private SceneObject cam = null!;

    public override void generateCoin()
    {
        Release(coin, 0, greenWarner);
        Sound.Play(Cue.Sparkle, volume: 0.4f);
    }

    public override void generateFaller()
    {
        Release(snowball, -1, redWarner);
        Sound.Play(Cue.Warning, volume: 0.4f);
    }

    protected override void OnStart()
    {
        // FloorGenerator must have started first, since it makes the poles. Later rows reuse the
        // names and the same x.
        xPos = [.. FloorGenerator.PoleNames.Select(pole => Stage.Require(pole).Transform.Position.X)];
        cam = Camera.Main!.Owner;
    }

    protected override void OnStep()
    {
        base.OnStep();
        highOfFaller = cam.Transform.Position.Y + FallerAboveCamera;
        highOfWarner = cam.Transform.Position.Y + WarnerAboveCamera;
    }

    protected override void Drop()
    {
        bool isCoin = Wins(percCoin);
        int key = Rng.Range(0, xPos.Length);
        if (isCoin)
        {
            // Lanes lie beside the poles, not on them: key 2 gives a coin 0.76 but a snowball 3.8.
            // lanePos stays empty until the duck has started.
            fallXPos = Stage.Require(PlayerController.ObjectName).Require<PlayerController>().lanePos[key];
            generateCoin();
        }
        else
        {
            fallXPos = xPos[key];
            generateFaller();
        }
    }

    private void Release(SceneObject faller, float z, SceneObject marker)
    {
        faller.Clone(new Vector3(fallXPos, highOfFaller, z), fallerHolder);
        marker.Clone(new Vector3(fallXPos, highOfWarner, 0), cam);
    }
}
