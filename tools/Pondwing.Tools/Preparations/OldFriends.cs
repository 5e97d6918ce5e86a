/*
 * Fills the save with a numbered list of friends for the friend scene, as a count plus an id and a
 * name for each.
 */
using Pondwing.Game.Shell;
using Pondwing.Tools.Headless;
using ZubWarpperClass.Facebook;

namespace Pondwing.Tools.Preparations;

/// <summary>The friends that an earlier edition would have left in the save.</summary>
public sealed class OldFriends : IPreparation
{
    private static readonly string[] Names = ["Wren", "Odo Thistle", "Bea", "Tam o' the Reeds", "Juniper", "Moss"];

    public bool AppliesTo(string scene) => scene == FacebookControl.FriendScene;

    public void Prepare(string scene)
    {
        // The count must match the entries written below, which are numbered from 0: six names
        // give the numbers 0 to 5.
        Preferences.SetInt(onlineselectfriendCtrl.CountKey, Names.Length);
        foreach (var (number, name) in Names.Index())
        {
            Preferences.SetString($"FB_friend.id.{number}", $"friend{number}");
            Preferences.SetString($"FB_friend.name.{number}", name);
        }
    }
}
