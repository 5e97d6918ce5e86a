/*
 * Fills the friend list from the preferences and sends a login request for the friend who is
 * clicked. OnStart clones the template row once for each stored friend, and AddRow reads the
 * picture, name and id from keys numbered from 0. A click passes the id to updatedata and starts a
 * routine that waits for the web answer and logs it.
 */
using System.Net;
using Pondwing.Game.Data;

namespace Pondwing.Game.Shell;

/// <summary>Lists the friends that an earlier edition stored, and logs in as the one who is picked.</summary>
public sealed class onlineselectfriendCtrl : Component
{
    public const string TemplateName = "FriendButton";
    public const string LabelName = "FriendName";
    public const string CountKey = "FB_friend.count";
    public const float RowPitch = 150;

    private static readonly Colour NameColour = new(1, 1, 0);

    /// <param name="go">The friend's button, which is named after the friend's id.</param>
    public void click(SceneObject go)
    {
        // Must come before download(), which builds both the user name and the password from this
        // id.
        updatedata.id = go.Name;
        StartRoutine(LogIn(updatedata.download()));
    }

    protected override void OnStart()
    {
        var template = Stage.Require(TemplateName);
        var count = Preferences.GetInt(CountKey);
        Log.Info(count.ToText());
        for (var friend = 0; friend < count; friend++)
        {
            AddRow(template, friend);
        }

        // Goes last, since every row is cloned from it and placed by its position.
        template.Destroy();
    }

    private static IEnumerator<Wait> LogIn(string address)
    {
        using var call = Platform.Web.Get(address);
        Log.Info(updatedata.WithoutPassword(address));
        // Waits a frame at a time, so the game keeps running during the request.
        while (!call.IsDone)
        {
            yield return Wait.NextFrame;
        }

        Log.Info(WebUtility.UrlDecode(call.Answer.Text));
    }

    private void AddRow(SceneObject template, int friend)
    {
        var row = template.Clone(template.Parent);
        var pictureKey = $"FB_friend.pic.{friend}";
        var picture = row.GetInChildren<LoadImage>()!;
        picture.paht = Preferences.GetString(pictureKey);
        if (Preferences.HasKey(pictureKey))
        {
            picture.LoadNow();
        }

        var name = Preferences.GetString($"FB_friend.name.{friend}");
        Log.Info($"{name} {picture.paht}");
        // Rows run down from the template's place: the third, friend 2, stands 2 × 150 = 300 below
        // it.
        var top = template.Transform.LocalPosition;
        row.Scaled(1).At(top.X, top.Y - (friend * RowPitch), row.Transform.LocalPosition.Z);
        var label = row.Child(LabelName).Require<Label>();
        (label.Text, label.Colour) = (name, NameColour);
        // The id becomes the row's name because click reads it back from there.
        row.Name = Preferences.GetString($"FB_friend.id.{friend}");
        row.Require<Button>().Clicked += () => click(row);
    }
}
