using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Minigames.Jump1.Jump1System;

namespace Pondwing.Game.Minigames.Jump1;

/// <summary>Builds the templates of the boxes, the signs and the falling coin.</summary>
public static class Jump1Pieces
{
    public const string Art = "minigames/jump1/";

    /// <summary>The boxes drop in eleven columns, this far apart, and are a little narrower, so as not to snag.</summary>
    public const float ColumnGap = 1.42f;

    public static readonly Vector2 BoxSize = new(1.34f, 1);

    /// <summary>The box templates ride this high above the camera, so a new box hangs wholly above the view.</summary>
    private const float TemplateHeight = 9;

    private const float ParkedX = -60;
    private const int SecondLookShift = 5;
    private const float BoxGravity = 1.3f;
    /// <summary>The region on a box's top reaches a little above it, so that a duck standing there is in it.</summary>
    private const float RegionDepth = 0.25f, RegionRise = 0.03f;
    private const float CoinDrag = 2;
    private const float SignSize = 0.8f;

    /// <summary>How far a sign's object is below the view's top.</summary>
    private const float SignHang = 0.5f;

    /// <summary>How much lower the faces hang: a coin's sign hangs below a box's, so that the two never hide each other.</summary>
    private const float BoxSignDrop = 0.45f, CoinSignDrop = 1.15f;
    private const int BoxOrder = 0, SignOrder = 60;

    /// <summary>The x of a column, counted from 1 at the left.</summary>
    public static float ColumnX(int column) => (column - ((BoxTemplates + 1) / 2f)) * ColumnGap;

    public static void AddBoxes(Camera camera)
    {
        for (int number = 1; number <= BoxTemplates; number++)
        {
            var box = new SceneObject(BoxTemplate + number.ToText(), camera.Owner)
                .At(ColumnX(number), TemplateHeight, -camera.Transform.Position.Z)
                .With(
                    new Body { Kind = BodyKind.Kinematic, GravityScale = BoxGravity, FreezeRotation = true, FreezeX = true },
                    new BoxCollider { Size = BoxSize, IsTrigger = true });
            new SceneObject(Jump1Control.JumpRegion, box).At(0, (BoxSize.Y / 2) + RegionRise)
                .With(new BoxCollider { Size = new Vector2(BoxSize.X - 0.1f, RegionDepth), IsTrigger = true });

            // The second look is another column's box turned round, with a label stuck on it, so that no column is
            // all of one kind.
            int other = ((number + SecondLookShift - 1) % BoxTemplates) + 1;
            var first = Pictures.Create($"{Art}box{number.ToText()}", BoxOrder, box).Named("b1");
            var second = Pictures.Create($"{Art}box{other.ToText()}b", BoxOrder, box).Named("b2");
            box.Add(new Jump1RandomBox { b1 = first, b2 = second });
        }
    }

    /// <summary>The signs and the coin, parked apart where neither the view nor anything that falls comes.</summary>
    public static void AddSignsAndCoin()
    {
        Sign(SignTemplate, "sign_box", BoxSignDrop).At(ParkedX, 0);
        Sign(CoinSignTemplate, "sign_coin", CoinSignDrop).At(ParkedX, 4);
        Coin.Create(CoinTemplate, collector: Jump1Control.PlayerName, order: SignOrder - 5).At(ParkedX, 8)
            .Add(new Body { GravityScale = 0, Drag = CoinDrag, FreezeRotation = true });
    }

    /// <summary>
    /// A sign hangs from the view's top edge on cords, low enough to be seen below the score and the coins.
    /// </summary>
    private static SceneObject Sign(string name, string picture, float drop)
    {
        var sign = new SceneObject(name).With(new BoxCollider { Size = new Vector2(SignSize), IsTrigger = true });
        var hanger = new SceneObject("Hanger", sign).At(0, SignHang).With(new Sway { Rock = 6, Period = 0.45f });
        Pictures.Create(Art + picture, SignOrder, hanger).At(0, -SignHang - drop);
        return sign;
    }
}
