/*
 * Lays out the ring dive so that its timing turns into distance: run speed times the length of a
 * phase decides where the jump trigger stands and where the duck should land. Build sets up
 * camera, water, scenery, board and captions, and the diver last. During play the two triggers
 * only raise flags on PlayerController, which runs the phases itself.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Minigames.Swim3.PlayerController;

namespace Pondwing.Game.Minigames.Swim3;

/// <summary>Ring Dive: leap, spin until head down and tap as the rings meet, before a jury of frogs.</summary>
public sealed class Swim3Scene : IScene
{
    private const string Art = "minigames/swim3/";
    private const float ViewHalfHeight = 5;
    private const float DuckScale = 0.66f;
    /// <summary>
    /// The picture sits PictureLift above the body's centre, so its feet reach this far below that
    /// centre. A body of this radius therefore rests on the board just where the feet appear.
    /// </summary>
    private const float DuckRadius = (DuckPicture.FeetDepth * DuckScale) - PictureLift;
    private const float RunSpeed = 4;
    private const float BoardY = -5, BoardEnd = -2.2f, BoardLength = 9;
    private const float BedY = SurfaceY - 9.2f;

    /// <summary>The pause comes at the top of the leap, which is in the middle of the view.</summary>
    private const float RiseSeconds = 0.7f, ViewY = BoardY + 3.3f;

    /// <summary>Half a turn takes a second of it.</summary>
    private const float SpinSeconds = 1.5f;

    /// <summary>Where a dive meets the water.</summary>
    private const float LandX = RunSpeed * SpinSeconds;

    /// <summary>
    /// Above the best scale, RingPower's factor is 190 - 25 x scale, which leaves 2.5 here. A start
    /// above 7.6 would turn it negative for an early tap.
    /// </summary>
    private const float WhiteRingStart = 7.5f;
    private const int RingOrder = 60;

    public void Build()
    {
        var camera = Camera.Create(ViewHalfHeight).Owner
            .With(new aspectset<miniGameDuckSwimThree>(), new CameraController());
        camera.Transform.SetPosY(ViewY);
        SwampWater.Add(SurfaceY, BedY);
        AddScenery();
        AddCourse();
        // PlayerController looks up these captions by name in OnCreate and hides them, so they
        // must exist before the diver and keep their names.
        AddInterface(MinigameFrame.Add(coins: false));
        AddDiver();
    }

    private static void AddCourse()
    {
        var tower = Pictures.Create(Art + "tower").At(BoardEnd, BoardY);
        tower.Add(new BoxCollider { Size = new(BoardLength, 1), Offset = new(-BoardLength / 2, -0.5f), Friction = 0 });
        // The duck's front edge touches this when its centre is near -4 x 0.7 = -2.8, so it
        // reaches x = 0 as the pause falls due.
        new SceneObject("Jump Point").At(DuckRadius - (RunSpeed * RiseSeconds), BoardY + 1)
            .With(new BoxCollider { Size = new(0.1f, 2), IsTrigger = true }, new JumpTrigger());
        // Centred 10 below the surface and 20 high, so its top edge is the surface itself.
        new SceneObject("Water Zone").At(0, SurfaceY - 10)
            .With(new BoxCollider { Size = new(200, 20), IsTrigger = true }, new WaterZone());
    }

    private static void AddDiver()
    {
        var body = SetPieces.DuckBody(DuckRadius).At(-7.2f, BoardY + DuckRadius).BubblingBelow(SurfaceY);
        MinigameFrame.Duck().Scaled(DuckScale).Acting(DuckSpriteAnimationControl.ActingList.run);
        new SceneObject("GreenRing", body).Showing(Art + "ring_green", RingOrder)
            .At(0, PictureLift).Scaled(BestRingScale);
        new SceneObject("WhiteRing", body).Showing(Art + "ring_white", RingOrder + 1)
            .At(0, PictureLift).Scaled(WhiteRingStart);
        // Angle and ring change per frame, not per second: half a turn takes 180 / 3 = 60 frames,
        // and the white ring needs about 67 to shrink from 7.5 to 3.5. The countdown starts at 2
        // and the spin ends at 0.5, which gives its 1.5 seconds.
        body.Add(new PlayerController
        {
            maxSpeed = RunSpeed,
            timeBeforePause = RiseSeconds,
            timeBeforeCircle = SpinWindowEnd + SpinSeconds,
            angelSpeed = 3,
            gravityAfterJump = 0.35f,
            ringSpeed = 0.06f,
            InWater = WaterEffects.Crown(size: 1.3f),
        });
    }

    private static void AddInterface(SceneObject canvas)
    {
        canvas.Title("PauseText", "Press and hold to spin.\nLet go when head down!", 1100, 190, size: 48).At(0, 270);
        canvas.Title("RingText", "Press as the rings meet!", 1100, 100, size: 48).At(0, 400);
        canvas.Title("ScoreText", "", 400, 160, size: 100).At(300, 60).Coloured(Palette.Gold);

        var button = new ButtonController();
        canvas.HoldArea("Dive Button", Key.Space, button.OnClick, button.DeSelect).Add(button);
    }

    private static void AddScenery()
    {
        SwampWater.GiantTree(12.5f, SurfaceY, 1);
        SwampWater.GiantTree(-6.5f, SurfaceY, -1.05f);
        SwampWater.GiantTree(1.2f, SurfaceY, 0.55f);
        Pictures.Create(Art + "judges").At(LandX + 4.6f, SurfaceY - 0.1f).With(new Sway { Rock = 1.5f });
        Pictures.Create("menu/lily").At(LandX - 3.6f, SurfaceY).With(new Sway { Rock = 3 });
        Pictures.Create("menu/reeds", Scenery.PropOrder).At(-0.6f, SurfaceY - 0.2f).With(new Sway { Rock = 2 });
        SwampWater.Fish("orange", LandX + 3.5f, SurfaceY - 3, 1);
        SwampWater.Fish("pink", LandX - 4, SurfaceY - 5, -0.9f);
        SwampWater.Fish("pink", LandX + 6, SurfaceY - 6.5f, 0.7f);
        foreach (float x in (float[])[-1.5f, -0.3f, 3.1f, 9.4f, 10.8f, 13.2f])
        {
            // The fraction of x varies the size: 3.1 gives 1.1, and -1.5 gives 1.5 because Abs
            // drops the sign that % keeps.
            SwampWater.Kelp(x, BedY - 0.2f, 1 + MathF.Abs(x % 1));
        }
    }
}
