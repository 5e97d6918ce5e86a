/*
 * Lays out the title screen: the menu pond, and over it a canvas with the game's name, the play
 * and settings buttons and a row of icons for outside pages. Build does the layout and hands the
 * clicks on these to one mainmenu component, which sits on the canvas beside the entrance
 * animator. The animator picks its targets by name, so the groups "Title" and "Buttons" must keep
 * the names that the clip's tracks use.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>The first screen: the game's name over a pond where ducks are racing.</summary>
public sealed class MainMenuScene : IScene
{
    public const string Name = "UI Main Menu";

    private const float LinkPitch = 128;

    public void Build()
    {
        Sound.Music(Tune.Menu);
        MenuPond.Add();
        LoadingScene.Add();

        var menu = new mainmenu();
        var canvas = Widgets.Overlay().With(menu, new AssignControl(), Entrance(menu));
        var title = canvas.Group("Title", 0, 0).At(0, 350);
        title.Picture("Name", "menu/title", 1420, 360).Owner
            .Add(new Sway { Drift = new(0, 7), Rock = 0.7f, Period = 4 });
        title.Title("Motto", "Raise them. Train them. Race them!", 1000, 80, 34).At(0, -150);

        var buttons = canvas.Group("Buttons", 0, 0).At(0, -320);
        buttons.Button("Play", "PLAY", Tone.Green, menu.playClick, 410, 140, Icon.Play).At(0, 50);
        buttons.Button("Settings", "SETTINGS", Tone.Blue, menu.settingClick, 410, 100, Icon.Settings).At(0, -88);
        AddLinks(canvas, menu);
        FriendListScene.AddEntrance(canvas)?.Pin(Alignment.BottomRight, 24, 20);
        Promotion.AddBanner(canvas, y: 10);
    }

    /// <summary>The name drops in and the buttons pop up.</summary>
    private static Animator Entrance(mainmenu menu)
    {
        var pop = Curve.Smooth((0.3f, 0.8f), (0.65f, 1.06f), (1, 1));
        var animator = new Animator(new AnimationClip("Enter", 0.9f)
            .Track("Title", Channel.Y, (0, 400), (0.55f, -26), (0.78f, 8), (1, 0))
            .Track("Buttons", Channel.ScaleX, pop)
            .Track("Buttons", Channel.ScaleY, pop)
            .Marker(1, "Entered"))
        { UsesUnscaledTime = true };
        // stopanimation sets the speed of the Animator on the menu's own owner to 0, so both
        // components must be on the same object; Build puts them on the canvas.
        animator.MarkerReached += _ => menu.stopanimation();
        return animator;
    }

    private static void AddLinks(SceneObject canvas, mainmenu menu)
    {
        (string Setting, Icon Icon, Action Open)[] links =
        [
            (mainmenu.ChatSetting, Icon.Chat, menu.DiscordClick),
            (mainmenu.SocialSetting, Icon.Heart, menu.facebook),
            (mainmenu.NewsSetting, Icon.News, menu.twitter),
            (mainmenu.ContactSetting, Icon.Mail, menu.emailUS),
        ];
        // The links are filtered before they are numbered, so a missing address leaves no gap:
        // with just chat and news set, they stand at 24 and 24 + 1 × 128 = 152.
        foreach (var (place, link) in links.Where(link => Deployment.Has(link.Setting)).Index())
        {
            canvas.IconButton(link.Setting, link.Icon, Tone.Blue, link.Open)
                .Pin(Alignment.BottomLeft, 24 + (place * LinkPitch), 20);
        }
    }
}
