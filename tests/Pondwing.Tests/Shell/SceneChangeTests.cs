/*
 * Checks that a scene change started through Transition comes to its end, blocks clicks meanwhile
 * and waits for a due advert. The scenes are empty and each test begins in A. The constructor
 * registers the template of the transition before anything can ask for it. ScriptedAdverts has no
 * events of its own accord: a test calls the handlers that the game attached.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Tests.Shell;

public sealed class SceneChangeTests : EngineTest
{
    private readonly ScriptedAdverts adverts = new();

    public SceneChangeTests()
    {
        TemplateBuilders[Transition.Template] = Transition.Build;
        Array.ForEach(["A", "B", "C", AdManager.adSceneName], name => AddScene(name, () => { }));
        Stage.Load("A");
        RunFrames();
    }

    /// <summary>
    /// The first request wins: neither the second ToScene nor a direct load replaces it. A target
    /// that does not exist ends the change in the scene where it began, A.
    /// </summary>
    [Theory]
    [InlineData("B", null, "B")]
    [InlineData("B", "C", "B")]
    [InlineData("nowhere", null, "A")]
    public void EveryChangeEndsEvenWhilePaused(string target, string? directLoad, string endsIn)
    {
        Clock.Scale = 0;
        Transition.ToScene(target);
        Transition.ToScene("C");
        if (directLoad is not null)
        {
            AutoFade.LoadLevel(directLoad, 2, 2, Colour.White);
        }

        // A change takes between 0.7 and 1 second even though the game clock stands still.
        RunSeconds(0.7f);
        Assert.True(Transition.isTransitioning);
        RunSeconds(0.3f);
        AssertEndedIn(endsIn);
    }

    [Fact]
    public void AButtonThatStartsAChangeCannotBeClickedAgainUntilItHasEnded()
    {
        int clicks = 0;
        var button = SceneObject.WithRectangle("Pay", Canvas.Create("Canvas").Owner).With(new Image()).Add<Button>();
        button.Clicked += () =>
        {
            clicks++;
            // A target that does not exist keeps the scene, and with it the button, alive for
            // further clicks.
            Transition.ToScene("nowhere");
        };

        Input.MoveMouse(Screen.Size / 2);
        // The loop makes 35 clicks in 70 frames. Only two count: the first, and one made after the
        // first change has ended.
        for (int frame = 0; frame < 70; frame += 2)
        {
            Input.PressMouse();
            RunFrames();
            Input.ReleaseMouse();
            RunFrames();
        }

        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Each row after the first breaks one condition: the platform, experience above zero, or the
    /// time played, whose limit lies between 119 and 121 seconds.
    /// </summary>
    [Theory]
    [InlineData(PlatformName.Android, 1, 121, true)]
    [InlineData(PlatformName.Desktop, 1, 121, false)]
    [InlineData(PlatformName.Android, 0, 121, false)]
    [InlineData(PlatformName.Android, 1, 119, false)]
    public void AnAdvertIsDueOnlyOnAndroidAfterSomePlay(PlatformName platform, float runXp, float seconds, bool due)
    {
        ConnectAdverts();
        (Platform.Name, AccessData.runXp) = (platform, runXp);
        RunSeconds(seconds);

        Assert.Equal(due, Transition.ShouldShowAd());
    }

    [Theory]
    [InlineData("closes")]
    [InlineData("fails")]
    [InlineData("is gone")]
    public void TheChangeWaitsForItsAdvertAndGoesOnWhateverBecomesOfIt(string advert)
    {
        ConnectAdverts();
        (Platform.Name, AccessData.runXp) = (PlatformName.Android, 1);
        RunSeconds(121);
        Transition.ToScene("B");
        RunFrames(2);
        // Set two frames into the change, so an advert that was ready at its start can be gone
        // when it is to be shown.
        adverts.IsInterstitialReady = advert != "is gone";
        RunSeconds(2);

        // Two seconds are more than a change needs, so still being in the advert scene means that
        // it is waiting.
        Assert.Equal(advert == "is gone" ? "B" : AdManager.adSceneName, Stage.SceneName);
        if (advert == "closes")
        {
            adverts.Interstitial.Closed!();
            // Another advert is not due straight after one has closed, and by now a second one has
            // been loaded.
            Assert.False(Transition.ShouldShowAd());
            Assert.Equal(2, adverts.Loads);
        }
        else if (advert == "fails")
        {
            adverts.Interstitial.ShowFailed!(new AdvertError(1023, "no fill"));
        }

        RunSeconds(1);
        AssertEndedIn("B");

        // The change is over: a later close, of an advert it did not show, leads nowhere.
        Stage.Load("C");
        adverts.Interstitial.Closed!();
        RunSeconds(1);
        AssertEndedIn("C");
    }

    [Fact]
    public void ARewardIsGivenToTheRequestThatShowedTheAdvert()
    {
        ConnectAdverts();
        List<string> outcomes = [];
        void Ask(string who) =>
            AdManager.ShowRewarded(() => outcomes.Add(who + " won"), () => outcomes.Add(who + " lost"));

        // Nothing is available yet, so this request loses at once. "second" asks while the advert
        // of "first" is open and must neither take over its reward nor get one.
        Ask("early");
        adverts.IsRewardedAvailable = true;
        Ask("first");
        Ask("second");
        adverts.Rewarded.RewardEarned!(new AdvertReward("coins", 1));

        Assert.Equal(["early lost", "first won"], outcomes);
    }

    private static void AssertEndedIn(string scene)
    {
        Assert.Equal((scene, false), (Stage.SceneName, Transition.isTransitioning));
        // The overlay must be gone too, or it would go on covering the new scene.
        Assert.Null(Stage.Find(Transition.Template));
    }

    private void ConnectAdverts()
    {
        (Platform.Adverts, Platform.Web) = (adverts, adverts);
        // Comes after both assignments, so that it meets the scripted provider and network.
        AdManager.Initialise();
    }
}
