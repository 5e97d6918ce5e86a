using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Jump3;

/// <summary>What both trampoline games stand in: a square in the city, the trampoline, the duck and its fans.</summary>
public static class TrampolineYard
{
    public const string Art = "minigames/jump3/";

    public const float DuckRadius = 0.5f;

    private const float ViewHalfHeight = 5, CameraY = 0.5f;
    private const float GroundY = -3.4f;
    private const float DuckScale = 0.62f;
    private const float BuntingY = 4.4f;

    /// <summary>
    /// With the bounce's force this throws the duck about 4.9 up, and back, in two seconds: time for a trick.
    /// </summary>
    private const float DuckMass = 0.76f;

    /// <summary>The bed rests where the duck's feet are when the dip begins, and gives down to the collider.</summary>
    private const float BedY = Jump3Trampoline.RestY - DuckRadius;

    private const int DuckOrder = 20, FrontOrder = 45, FanOrder = Scenery.PropOrder + 5;

    public static Jump3Control Build()
    {
        var theme = AreaTheme.Of(Area.City);
        Camera.Create(ViewHalfHeight).Owner.At(0, CameraY, -10);
        Scenery.Backdrop(theme, GroundY + 0.6f);
        Scenery.Ground(theme, GroundY);
        Scenery.Props(theme, GroundY, left: -14, right: -3.6f).Seed = 5;
        Scenery.Props(theme, GroundY, left: 3.6f, right: 14).Seed = 11;
        AddFans();
        AddDressing();

        var player = new SceneObject("Player").Tagged(SetNames.PlayerTag).At(0, 2).With(
            new Body { Mass = DuckMass, FreezeX = true, FreezeRotation = true, Continuous = true },
            new CircleCollider { Radius = DuckRadius, Friction = 0 });
        MinigameFrame.Duck(player, DuckOrder).Scaled(DuckScale).Acting(ActingList.jumpWing);
        AddTrampoline(player.Transform);
        return player.Add(new Jump3Control());
    }

    private static void AddTrampoline(Transform duck)
    {
        var frame = new SceneObject("Trampoline Frame").At(0, BedY);
        Pictures.Create(Art + "trampoline_back", DuckOrder - 2, frame);
        Pictures.Create(Art + "trampoline_front", FrontOrder, frame);
        Pictures.Create(Art + "bed", DuckOrder - 1, frame).Add(new Jump3Trampoline { duck = duck });

        // The duck meets it when it has sunk as far as the bed gives.
        float lowest = Jump3Trampoline.RestY - Jump3Trampoline.Give - DuckRadius;
        new SceneObject(Jump3Control.TrampolineName).At(0, lowest - 0.5f)
            .Add(new BoxCollider { Size = new Vector2(3.6f, 1), Friction = 0 });
    }

    /// <summary>Mats at the trampoline's feet and flags across the square.</summary>
    private static void AddDressing()
    {
        Pictures.Create(Art + "mat", Scenery.PropOrder + 3).At(-3.1f, GroundY + 0.05f);
        Pictures.Create(Art + "mat", Scenery.PropOrder + 3).At(3.1f, GroundY + 0.05f).Scaled(-1, 1);
        foreach (float x in new[] { -9f, 0 })
        {
            Pictures.Create(Art + "bunting", Scenery.PropOrder + 1).At(x, BuntingY);
        }
    }

    private static void AddFans()
    {
        DuckPicture.Bystander(FanOrder).StandingAt(-5.2f, GroundY - 0.15f, 0.5f).Acting(ActingList.area4_C_p5);
        DuckPicture.Bystander(FanOrder).StandingAt(4.3f, GroundY - 0.2f, -0.46f).Acting(ActingList.jumpWing)
            .WithWingsSpread();
    }
}
