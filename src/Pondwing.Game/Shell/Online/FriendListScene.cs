/*
 * Builds the screen that lists the stored friends, and the button that leads to it from another
 * scene's canvas. Build makes the scenery, the panel and one template row; the rows that the
 * player sees come from onlineselectfriendCtrl, which finds the template by name when it starts,
 * clones it for each friend and then destroys it. The two classes must agree on the object names,
 * the count key and the row pitch, so these are constants of the controller.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using ZubWarpperClass.Facebook;

namespace Pondwing.Game.Shell;

/// <summary>The old online feature's screen: a scrolling list of friends to pick from.</summary>
public sealed class FriendListScene : IScene
{
    private const float GroundY = -3.4f;
    private const float RowWidth = 700;
    private const float RowGap = 12;
    private const float PictureSize = 96;

    /// <summary>Whole rows, so that a name is never cut in half by the edge of the list.</summary>
    private const int RowsInView = 4;

    /// <summary>The button that leads here; null in a release that has no such service.</summary>
    public static Button? AddEntrance(SceneObject canvas)
    {
        if (!Deployment.Has(updatedata.AddressSetting))
        {
            return null;
        }

        var control = canvas.Add<FacebookControl>();
        return canvas.IconButton("Friends", Icon.Friends, Tone.Blue, control.goSelectFriend);
    }

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Grassland);
        Camera.Create();
        Scenery.Backdrop(theme, GroundY);
        Scenery.Ground(theme, GroundY);
        Scenery.Props(theme, GroundY);
        DuckPicture.Bystander().StandingAt(-6.6f, GroundY).WithShadow()
            .Acting(DuckSpriteAnimationControl.ActingList.area1_p1);
        DuckPicture.Bystander().StandingAt(6.6f, GroundY, -1).WithShadow();
        Sound.Music(Tune.Menu);

        var canvas = Widgets.Overlay().With(new onlineselectfriendCtrl());
        var panel = canvas.Panel("Friend Panel", 900, 828).At(0, 5);
        panel.Heading("Heading", "PICK A FRIEND", 640);
        AddList(panel);
        panel.Button("Back", "BACK", Tone.Orange, () => Transition.ToScene(MainMenuScene.Name)).AtFoot();
        if (Deployment.Has(CheckInternet.AddressSetting))
        {
            // The notice is there from the start, and CheckInternet destroys it if the probe page
            // opens. That check holds up the frame, with a patience of 3 seconds.
            var notice = canvas.Pill("No Connection", 470, 84).Pin(Alignment.TopLeft, 30, 30).With(new CheckInternet());
            notice.Symbol(Icon.Offline, 64).Pin(Alignment.Left, 18, 0);
            notice.Caption("Text", "No connection", 360, 56).Coloured(Palette.Red).Pin(Alignment.Right, 24, 0);
        }
    }

    private static void AddList(SceneObject panel)
    {
        // The pitch includes the gap, so a row is 150 - 12 = 138 high.
        var rowHeight = onlineselectfriendCtrl.RowPitch - RowGap;
        var height = Widgets.ListHeight(RowsInView, rowHeight, RowGap);
        var content = panel.List("Friend List", 1, new Vector2(RowWidth, rowHeight), height, RowGap).At(0, -4).Content;

        // The controller places the rows itself.
        content.Owner.Require<GridLayout>().Enabled = false;
        var count = Preferences.GetInt(onlineselectfriendCtrl.CountKey);
        // With the grid off, the content's height is worked out here: five friends need 5 × 150 -
        // 12 = 738 plus the padding at both ends, since no gap follows the last row.
        content.Size = content.Size with { Y = (count * onlineselectfriendCtrl.RowPitch) - RowGap + (2 * Widgets.ListPadding) };
        if (count <= 0)
        {
            panel.Symbol(Icon.Friends, 180).At(0, 70).Owner.Add(new Sway { Drift = new(0, 8), Period = 2.5f });
            panel.Text("Empty", "No friends here yet.", RowWidth, 80, 34).Coloured(Palette.SoftInk).At(0, -70);
        }

        // Made even when there are no friends, because the controller requires it at its start. It
        // has no click action of its own; each clone is given one.
        var row = content.Owner.Button(onlineselectfriendCtrl.TemplateName, "", Tone.Blue, null, RowWidth, rowHeight)
            .Pin(Alignment.Top, 0, Widgets.ListPadding).Owner;
        // The controller looks for a LoadImage among the row's children and uses it without a null
        // check, so the template must carry one.
        row.Picture("Picture", Icon.Duck.Path(), PictureSize, PictureSize).Pin(Alignment.Left, 34, 7).Owner
            .Add<LoadImage>();
        row.Title(onlineselectfriendCtrl.LabelName, "", 510, 90, 40).Aligned(Alignment.Left)
            .Pin(Alignment.Right, 36, 9);
    }
}
