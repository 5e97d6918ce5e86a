using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.World;

/// <summary>A roster duck's picture, which is dragged onto the slots of the tournament team.</summary>
public sealed class TournamentDuckImageMove : Component, IDragListener, IPointerListener
{
    public const int TeamSize = tournamentducksetting.MostRaces;
    public const int Empty = -1;
    public const float PictureSize = 125;

    /// <summary>The picture shown in each team slot.</summary>
    public static SceneObject?[] raceDuck = new SceneObject?[TeamSize];

    /// <summary>
    /// The roster slot + 1 of the duck in each team slot; -1 marks an empty one once picking has begun.
    /// </summary>
    public static int[] duckindex = new int[TeamSize];

    private static readonly (string Camera, string Shadow)[] RosterObjects =
        [.. Enumerable.Range(0, DuckCreator.Slots).Select(slot => (CameraName(slot), ShadowName(slot)))];

    /// <summary>The picture to copy into a slot. The name of its texture ends in the duck's roster slot.</summary>
    public required SceneObject duckM;

    public required SceneObject startButton;

    /// <summary>The picture's home.</summary>
    public float startx, starty;

    public static string SlotName(int race) => $"select{race}";

    public static string CameraName(int rosterSlot) => $"Camera Focus Duck {rosterSlot + 1}";

    public static string ShadowName(int rosterSlot) => $"BG_Duck_Available_Shadow{rosterSlot + 1}";

    /// <summary>A press alone moves nothing.</summary>
    public void Down() { }

    public void Drag()
    {
        Transform.SetPos(Mouse.Position);
        Owner.SiblingIndex = Owner.Parent!.Children.Count - 1;
    }

    public void DropOn()
    {
        for (var race = 0; race < TeamSize; race++)
        {
            var slot = Stage.Require(SlotName(race)).Rectangle;
            var area = Rect.Between(slot.LocalRect.Min - Vector2.One, slot.LocalRect.Max);
            if (area.Contains((Transform.LocalPosition - slot.LocalPosition).XY))
            {
                Enter(race, slot);
            }
        }

        if (Array.TrueForAll(raceDuck, picture => picture is not null))
        {
            startButton.Activate();
        }

        Transform.SetLocalPos(new Vector2(startx, starty));
    }

    void IPointerListener.PointerPressed(PointerEvent pointer) => Down();

    void IDragListener.Dragged(PointerEvent pointer) => Drag();

    void IDragListener.DragEnded(PointerEvent pointer) => DropOn();

    protected override void OnStart()
    {
        (startx, starty) = (Transform.LocalPosition.X, Transform.LocalPosition.Y);
        (raceDuck, duckindex) = (new SceneObject?[TeamSize], [Empty, Empty, Empty]);
    }

    protected override void OnFrame()
    {
        foreach (var (camera, shadow) in RosterObjects)
        {
            if (Stage.Require(camera).Children.Count == 0)
            {
                Stage.Require(shadow).Require<Image>().Enabled = false;
            }
        }
    }

    private void Enter(int race, Transform slot)
    {
        raceDuck[race]?.Destroy();
        var copy = duckM.Clone(Owner.Parent).Sized(PictureSize, PictureSize).At(slot.LocalPosition.XY);
        copy.Transform.LocalScale = Transform.LocalScale;
        raceDuck[race] = copy;
        duckindex[race] = copy.Require<Image>().Texture!.Name[^1] - '0' + 1;
        Sound.Play(Cue.Quack, pitch: 1 + (0.12f * race));
    }
}
