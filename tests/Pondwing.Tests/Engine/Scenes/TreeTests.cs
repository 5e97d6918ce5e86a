/*
 * Checks the tree of scene objects: finding by path, cloning, templates, and the places of
 * children under changed parents. Many results are read straight after the change, without a frame
 * in between, so they must not wait for an update. Links and Part exist for the cloning and
 * template tests: they hold references, a delegate and a counter, whose values in the copy show
 * what was carried over and what was pointed elsewhere.
 */
namespace Pondwing.Tests.Engine.Scenes;

public sealed class TreeTests : EngineTest
{
    [Fact]
    public void LookUpSeesActiveObjectsAtAnyDepthAndRenamesAtOnce()
    {
        var canvas = new SceneObject("Canvas", new SceneObject("Root"));
        // A namesake at the top, made first, which a search that ignored the path's parent could
        // return.
        new SceneObject("Button");
        var button = new SceneObject("Button", canvas);

        Assert.Same(button, Stage.Find("Canvas/Button"));
        Assert.Null(Stage.Find("Root/Button"));
        button.Name = "Shop_Button";
        Assert.Null(Stage.Find("Canvas/Button"));
        Assert.Same(button, Stage.Find("Shop_Button"));
        canvas.IsActive = false;
        Assert.Null(Stage.Find("Shop_Button"));
    }

    [Fact]
    public void ACloneHasCurrentValuesAndItsReferencesPointIntoItself()
    {
        var outside = new SceneObject("outside");
        var root = new SceneObject("root");
        var leaf = new SceneObject("leaf", root).At(1, 2);
        var original = root.Add(new Links { Targets = [leaf, outside], Part = new Part { Holder = leaf.Transform } });
        // One handler belongs to the component, the other captures leaf, and both must act on the
        // copy. Ringing the copy raises its count from the copied 1 to 2 and renames its own leaf,
        // while the original keeps its count and its leaf's name.
        original.Rung += original.Count;
        original.Rung += () => leaf.Name = "rung";
        original.Count();

        var copy = root.Clone(new Vector3(10, 0, 0)).Require<Links>();
        copy.Rung!();

        var copiedLeaf = copy.Owner.Children[0];
        Assert.Equal([copiedLeaf, outside], copy.Targets);
        Assert.Same(copiedLeaf.Transform, copy.Part!.Holder);
        Assert.Equal((1, 2), (original.Counted, copy.Counted));
        Assert.Equal(("leaf", "rung"), (leaf.Name, copiedLeaf.Name));
        Assert.Equal(new Vector3(11, 2, 0), copiedLeaf.Transform.Position);
        // OnCreate ran for the copy itself, and only after it had been placed at 10.
        Assert.Equal(10, copy.CreatedAtX);
        Assert.Equal([leaf, outside], original.Targets);
    }

    [Fact]
    public void ATemplateNeverRunsAndOutlivesLoadsButItsClonesRun()
    {
        TemplateBuilders["fx/puff"] = () => new SceneObject("puff").With(new Links());
        AddScene("pond", () => { });
        var template = Templates.Load("fx/puff")!;
        Stage.Load("pond");
        RunFrames();

        // Neither the load nor the frame woke the template, and the load did not drop it: the same
        // object is handed out again.
        Assert.Null(Stage.Find("puff"));
        Assert.Null(template.Require<Links>().CreatedAtX);
        Assert.Same(template, Templates.Load("fx/puff"));
        Assert.True(Templates.Spawn("fx/puff").Require<Links>().IsRunning);
    }

    [Fact]
    public void WorldPosesSurviveMirroredTurnedAndFlatParents()
    {
        var parent = new SceneObject("parent").At(5, 0).Turned(90);
        parent.Transform.LocalScale = new Vector3(-2, 2, 0);
        var child = new SceneObject("child").At(5, 4, 3);

        // The world position must not change. The offset (0, 4) turned back by 90 degrees is (4,
        // 0), and divided by the scale (-2, 2) it gives (-2, 0). The depth scale is 0 and cannot
        // be divided by, so the depth of 3 stays as it is.
        child.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(5, 4, 3), child.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(-2, 0, 3), child.Transform.LocalPosition) < 1e-4f);
        Assert.False(child.Transform.IsCollapsed);
        parent.Scaled(0, 1);
        Assert.True(child.Transform.IsCollapsed);

        child.Transform.LocalAngles = new Vector3(10, 20, 300);
        Assert.True(Vector3.Distance(new Vector3(10, 20, 300), child.Transform.LocalAngles) < 1e-3f);
    }

    [Fact]
    public void RectanglesFollowTheirParentsSize()
    {
        var panel = SceneObject.WithRectangle("panel");
        var corner = SceneObject.WithRectangle("corner", panel).Rectangle;
        var lining = SceneObject.WithRectangle("lining", panel).Rectangle;
        corner.AnchorTo(Vector2.One);
        corner.AnchoredPosition = new Vector2(-10, -20);
        lining.Stretch(5);
        Assert.Equal(new Vector3(40, 30, 0), corner.Position);

        // The corner keeps its offset from the parent's corner: (200, 100) + (-10, -20) = (190,
        // 80). The lining keeps a margin of 5 on each side, so 400 by 200 leaves 390 by 190.
        panel.Rectangle.Size = new Vector2(400, 200);

        Assert.Equal(new Vector3(190, 80, 0), corner.Position);
        Assert.Equal(new Rect(-195, -95, 390, 190), lining.WorldRect);
    }

    private sealed class Part : IClonedWithOwner
    {
        public Transform? Holder { get; init; }
    }

    private sealed class Links : Component
    {
        public List<SceneObject> Targets { get; init; } = [];

        public Part? Part { get; init; }

        public Action? Rung { get; set; }

        public int Counted { get; private set; }

        public float? CreatedAtX { get; private set; }

        public void Count() => Counted++;

        protected override void OnCreate() => CreatedAtX = Transform.Position.X;
    }
}
