using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>
/// Puts a marker over each of a town's races that is still to be won, and shows the notices of the story's end.
/// </summary>
public sealed partial class questdetector : Component
{
    private const float FadeSpeed = 2;
    private const float KeyPanelParking = 10000;
    private const float PanelParking = 2000;

    /// <summary>Seconds until the markers fade in.</summary>
    public static float delayiconquest = 1;

    /// <summary>How many of the notices of the story's end have been closed.</summary>
    public int popupstep;

    private Image[] markers = [];

    /// <summary>Closes a notice of the story's end and brings on the next.</summary>
    public void hidecw()
    {
        var notices = TownObjects.EndNotices;
        if (popupstep == 0)
        {
            // The final race wrote "yes", which is what starts the notices.
            Preferences.SetString(StoryEnd.Key, "true");
        }

        if (popupstep < notices.Count)
        {
            Stage.Require(notices[popupstep]).Park();
        }

        if (++popupstep < notices.Count)
        {
            Announce(notices[popupstep]);
        }
    }

    public void hidekey() => Stage.Require(TownObjects.KeyPanel).Park(KeyPanelParking);

    public void hideself(string name) => Stage.Require(name).Rectangle.AnchoredPosition = new Vector2(0, PanelParking);

    protected override void OnStart()
    {
        delayiconquest = 1;
        markers = [.. Enumerable.Range(1, TownProgress.FinalQuest).Select(quest => Marker(quest).Require<Image>())];
        Array.ForEach(markers, marker => marker.Owner.Scaled(0).Require<Image>().SetAlpha(0f));
        if (Preferences.GetString(StoryEnd.Key, "") == "yes")
        {
            Announce(TownObjects.EndNotices[0]);
        }

        foreach (var race in Stage.Require(TownObjects.Front).Children.Where(child => child.Name == TownObjects.Race))
        {
            Mark(race, race.Require<tournamentlist>().QuestNumber[0] - '0', isOffered: true);
        }

        Mark(
            Stage.Find(TownObjects.Tournament), TownProgress.TournamentQuest,
            Preferences.HasKey(TownProgress.Ticket(TownProgress.Town)));
        Mark(Stage.Find(TownObjects.FinalRace), TownProgress.FinalQuest, !StoryEnd.Reached);
    }

    protected override void OnFrame()
    {
        delayiconquest -= Clock.Delta;
        if (delayiconquest > 0)
        {
            return;
        }

        foreach (var marker in markers)
        {
            marker.SetAlpha(MathF.Min(1, marker.Colour.A + (FadeSpeed * Clock.Delta)));
        }
    }

    private static SceneObject Marker(int quest) => Stage.Require(TownObjects.QuestMarker(quest));

    private static void Announce(string notice)
    {
        Stage.Require(notice).BringOn();
        Sound.Play(Cue.Unlock);
    }

    private static void Mark(SceneObject? building, int quest, bool isOffered)
    {
        Marker(quest).Require<uifollow>().target = building;
        var isDone = Preferences.HasKey(TownProgress.Quest(TownProgress.Town, quest));
        Marker(quest).Scaled(building is not null && isOffered && !isDone ? 1 : 0);
    }
}
