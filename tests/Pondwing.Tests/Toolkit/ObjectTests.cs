/*
 * Checks the helpers that search, move, copy, scale, float and ease scene objects, mostly on a
 * root object made anew for each test. The easing helpers take one frame's step per call and
 * remember a velocity between calls, so those tests repeat calls instead of running frames. The
 * last test makes sure such remembered state does not keep a destroyed object in memory.
 */
using System.Runtime.CompilerServices;
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class ObjectTests : EngineTest
{
    private readonly SceneObject root;

    public ObjectTests() => root = new SceneObject("root");

    [Fact]
    public void ChildrenAreListedFlatAndSearchedDepthFirst()
    {
        var (first, second) = (new SceneObject("a", root), new SceneObject("egg", root));
        var deep = new SceneObject("egg", first).Inactive();
        Assert.Equal([first.Transform, second.Transform], root.Transform.GetChildren());
        // The inactive egg under "a" is found before root's own child of that name, because each
        // branch is searched to its end first.
        Assert.Same(deep.Transform, root.Transform.RecursiveFindChild("egg"));
        Assert.Null(root.Transform.RecursiveFindChild("root"));
    }

    [Fact]
    public void SettersChangeOneComponentInTheirOwnSpace()
    {
        var child = new SceneObject("child", root.At(10, 10).Scaled(2)).At(1, 2, 3).Transform;
        // SetPosX works in world space and MoveLocalY in the parent's: local y goes from 2 to 3,
        // so world y is 10 + 2 × 3 = 16.
        child.SetPosX(20);
        child.MoveLocalY(1);
        child.Angles = new Vector3(10, 20, 40);
        child.Rotate(30);
        Near.Equal(new Vector3(20, 16, 3), child.Position);
        Near.Equal(new Vector3(10, 20, 70), child.Angles);
    }

    [Fact]
    public void ACopiedComponentSharesNoListWithItsSource()
    {
        var source = new SceneObject("source").Add(new Nest { Name = "reeds", Eggs = [1] });
        root.CopyComponent(source);
        source.Name = "willow";
        // The second copy must update the component already there, which Single confirms. The egg
        // added afterwards must not show up in the copy's own list.
        root.CopyComponent(source);
        source.Eggs.Add(2);

        var copy = Assert.IsType<Nest>(Assert.Single(root.Components));
        Assert.Equal(("willow", 1), (copy.Name, copy.Eggs.Count));
    }

    [Fact]
    public void ACopiedComponentTakesEverySettingButNotItsObjectsPlace()
    {
        var sprite = new Sprite(new RenderTexture(1, 1));
        var source = new SceneObject("source").At(5, 5);
        var target = SceneObject.WithRectangle("target");
        target.CopyComponent(source.Add(new Speaker { Volume = 0.5f }));
        target.CopyComponent(source.Add(new Body { Mass = 3 }));
        target.CopyComponent(SceneObject.WithRectangle("picture").Add(new Image { Sprite = sprite }));

        Assert.Equal((0.5f, 3), (target.Require<Speaker>().Volume, target.Require<Body>().Mass));
        Assert.Same(sprite, target.Require<Image>().Sprite);
        // The source stands at (5, 5), so a copied position would show here.
        Assert.Equal(Vector3.Zero, target.Transform.Position);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void ASpriteIsScaledToASize(bool keepAspect, float y)
    {
        // The 200 by 100 sprite is 2 by 1 units. Filling 4 by 4 takes factors 2 and 4, and keeping
        // the aspect uses the smaller for both. The earlier scale of 9 is replaced, not
        // multiplied.
        var renderer = root.Scaled(9).Add(new SpriteRenderer { Sprite = new RenderTexture(200, 100).ToSprite() });
        renderer.ScaleToSize(4, 4, keepAspect);
        Assert.Equal(new Vector3(2, y, 1), root.Transform.LocalScale);
    }

    [Fact]
    public void ObjectsWithOneSeedFloatInStepAroundTheirPlace()
    {
        var (one, other, place) = (root.Transform, new SceneObject("other").Transform, new Vector3(100, 50, 7));
        RunFrames(20);
        one.Float(place, seed: 3);
        // Seeds 3 and 103 must count as the same one.
        other.Float(place, seed: 103);

        Assert.Equal((one.Position, one.Angle), (other.Position, other.Angle));
        Assert.NotEqual(place, one.Position);
        Assert.True(one.Position.IsInside(95, 105, 45, 55) && one.Position.Z == 7);
    }

    [Fact]
    public void EachEasingKeepsItsOwnVelocityAndTurnsTheShortWay()
    {
        var (eased, tilted) = (root.Turned(350).Transform, new SceneObject("tilted").Transform);
        Assert.Equal(0, eased.SmoothPosX(10, deltaTime: 0));
        // Both axes start from 0, so equal results show that the y step did not inherit the
        // velocity of the x step.
        Assert.Equal(eased.SmoothPosX(10), eased.SmoothPosY(10));
        // The short way from 350 to 10 leads upwards, so the first step must land just above 350.
        Assert.InRange(eased.SmoothLocalRotation2D(10), 350.1f, 352);
        60.Times(() =>
        {
            eased.SmoothLocalPos(new Vector3(1, 2, 3));
            eased.SmoothScale(3);
            eased.SmoothLocalRotation2D(10);
            tilted.SmoothRotation(Rotations.FromAngles(new Vector3(10, 20, 30)));
        });

        Near.Equal(new Vector3(1, 2, 3), eased.Position);
        Near.Equal(new Vector3(3), eased.LocalScale);
        Near.Equal(new Vector3(0, 0, 10), eased.Angles);
        Near.Equal(new Vector3(10, 20, 30), tilted.Angles);
    }

    [Fact]
    public void TheToolkitsTablesDoNotKeepADestroyedObjectAlive()
    {
        // The target is handled in a separate method so that no local here still refers to it when
        // the collector runs.
        var weak = UseAndDestroy();
        RunFrames(2);
        GC.Collect();
        Assert.False(weak.IsAlive);
    }

    /// <summary>
    /// Inlining could place the target's local in the caller's frame, where it might keep the
    /// object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference UseAndDestroy()
    {
        var target = new SceneObject("target");
        target.Transform.SmoothPos(Vector3.One);
        target.Add<SphereCollider3D>().OnMouseEnter(null);
        Camera.Create();
        // The pointer rests on the target for a frame, so the mouse handling has met it before it
        // is destroyed.
        Input.MoveMouse(Screen.Size / 2);
        RunFrames();
        target.Destroy();
        return new WeakReference(target);
    }

    /// <summary>
    /// Holds a public field and a property, so the copy test covers both kinds of member.
    /// </summary>
    private sealed class Nest : Component
    {
        public List<int> Eggs = [];

        public string Name { get; set; } = "";
    }
}
