using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>
/// A page of a stack, which wakes the page beneath when it is taken away. Until then that one neither costs nor plays.
/// </summary>
public sealed class PageStack(SceneObject beneath) : Component
{
    private const int TurnMilliseconds = 400;

    /// <summary>Stacks a cutscene's pages, numbers them, and adds the button that turns them.</summary>
    public static void Build(params StoryPage[] pages)
    {
        Camera.Create(StoryPage.HalfHeight);
        Sound.Music(Tune.Story);
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].Root.Name = (i + 1).ToText();
            if (i > 0)
            {
                pages[i - 1].Root.Add(new PageStack(pages[i].Root.Inactive()));
            }
        }

        var driver = new SceneObject("Pages").Add<cutscene_town6>();
        StoryPage.NextButton(() => driver.downdelay(TurnMilliseconds));
    }

    protected override void OnDestroy() => beneath.IsActive = true;
}
