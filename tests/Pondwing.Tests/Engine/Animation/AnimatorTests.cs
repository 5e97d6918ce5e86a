/*
 * Checks the animator on a duck whose wing rests at height 1, with a looping clip that starts by
 * itself and a second one that ends.
 */
namespace Pondwing.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private readonly Transform wing;

    public AnimatorTests()
    {
        var duck = new SceneObject("duck");
        wing = new SceneObject("wing", duck).At(0, 1).Transform;
        animator = duck.Add(new Animator(
            new AnimationClip("flap", 1, loops: true).Track("wing", Channel.Y, 0, 2, 0).Marker(0.5f, "top"),
            new AnimationClip("stretch", 1).Track("wing", Channel.ScaleX, 1, 3).Marker(1, "done")));
    }

    [Fact]
    public void LoopsRepeatTheirMarkersAndOtherStatesHoldTheirEnd()
    {
        // At double speed 1.1 seconds cover 2.2 of the clip, which passes the marker at 0.5 and
        // 1.5. The second clip has no track for Y, so the wing returns to its rest height.
        List<string> markers = [];
        animator.MarkerReached += markers.Add;
        animator.Speed = 2;
        RunSeconds(1.1f);
        animator.Play("stretch");
        RunSeconds(2);

        Assert.Equal(["top", "top", "done"], markers);
        Assert.Equal((1, 3), (wing.LocalPosition.Y, wing.LocalScale.X));
    }

    [Fact]
    public void ACrossFadeBlendsFromThePresentPoseAndACloneKeepsTheRestPose()
    {
        RunSeconds(0.5f);
        var clonedWing = animator.Owner.Clone().Child("wing").Transform;
        animator.CrossFade("stretch", 1);
        RunSeconds(0.5f);

        // The Y track adds to the rest height, so the fade starts from 1 + 2 = 3 and is halfway to
        // 1.
        Assert.Equal(2, wing.LocalPosition.Y, 2);
        Assert.Equal(1, clonedWing.LocalPosition.Y, 2);
    }
}
