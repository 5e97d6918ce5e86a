namespace Pondwing.Game.World;

public sealed partial class ScrollByPointer
{
    /// <summary>The share of the last frame's movement with which the town slides on.</summary>
    private const float Throw = 0.5f;

    /// <summary>
    /// The most that the pointer, in pixels, or the town, in units, may move for a press to stay a tap.
    /// </summary>
    public static float cancelclick = 15;

    private Vector2 delta;
    private bool click;
    private bool active = true;
    private Vector3 townpositionwhendown;
    private Vector2 beforepos;
    private Vector2 downpoint;

    private static Vector2 Pointer => Camera.Main!.ScreenToWorld(Mouse.Position).XY;

    private townDuckAI? Duck => Owner.Tag == TownObjects.DuckTag ? Owner.Get<townDuckAI>() : null;

    protected override void OnPress()
    {
        if (IsInWalkthrough)
        {
            return;
        }

        townDuckAI.ClosePopup();
        active = Duck?.eat is null;
        click = true;
        delta = Target.Position.XY - Pointer;
        townpositionwhendown = front.Transform.Position;

        // Not the pointer's point: a release before any drag step would throw the town by the distance between them.
        beforepos = Target.Position.XY;
        downpoint = Mouse.Position;
    }

    protected override void OnDrag()
    {
        if (IsInWalkthrough || !active)
        {
            return;
        }

        Duck?.Hold();
        FollowPointer();
        beforepos = Pointer + delta;
        slide = 0;
        if (Vector3.Distance(front.Transform.Position, townpositionwhendown) > cancelclick)
        {
            click = false;
        }
    }

    protected override void OnRelease()
    {
        if (TurnPage())
        {
            click = false;
            return;
        }

        townDuckAI.ClosePopup();
        Duck?.Halt();
        if (!active)
        {
            return;
        }

        if (Vector2.Distance(Mouse.Position, downpoint) > cancelclick)
        {
            Duck?.walktopoint = false;
            click = false;
        }

        slide = MovesTown ? (Pointer.X + delta.X - beforepos.X) * Throw : 0;
        FollowPointer();
        Duck?.ClimbOutOfStand();
        if (click)
        {
            Tap();
        }
    }

    /// <summary>
    /// The town moves sideways only: the physics step comes next, and ducks tell by height where they are.
    /// </summary>
    private void FollowPointer() =>
        Target.SetPos(MovesTown ? Target.Position.XY with { X = Pointer.X + delta.X } : Pointer + delta);
}
