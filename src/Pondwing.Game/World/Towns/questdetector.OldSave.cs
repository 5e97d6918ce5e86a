using Pondwing.Game.Data;

namespace Pondwing.Game.World;

public sealed partial class questdetector
{
    private const int LastConvertedTown = 6;
    private const int LastConvertedQuest = 4;

    /// <summary>Replaces the quest and ticket keys with the progress found in the older edition's save.</summary>
    public static void OldVersionConvertSave()
    {
        for (var town = 0; town <= LastConvertedTown; town++)
        {
            Preferences.DeleteKey($"ticket{town}");
            for (var quest = 0; quest <= LastConvertedQuest; quest++)
            {
                Preferences.DeleteKey($"town{town}Quest{quest}");
            }
        }

        var old = SaveConvert.townData;
        MarkEach("unlockmap", "true", old.town1Town, old.town2Town, old.town3Town, old.town4Town, old.town5Town,
            old.town6Town);
        MarkEach("ticket", "True", old.town1tournament, old.town2tournament, old.town3tournament, old.town4tournament,
            old.town5tournament, old.town6tournament);

        // The first town has no third quest, and its tournament counts as won for everyone who played before.
        MarkEach("town1Quest", "True", old.town1quest1, old.town1quest2, false, true);
        MarkEach("town2Quest", "True", old.town2quest1, old.town2quest2, old.town2quest3);
        MarkEach("town3Quest", "True", old.town3quest1, old.town3quest2, old.town3quest3);
        MarkEach("town4Quest", "True", old.town4quest1, old.town4quest2, old.town4quest3);
        MarkEach("town5Quest", "True", old.town5quest1, old.town5quest2, old.town5quest3);
        MarkEach("town6Quest", "True", old.town6quest1, old.town6quest2, old.town6quest3);
    }

    /// <summary>Writes a key, numbered from 1, for each flag that is set. Readers only ask whether it exists.</summary>
    private static void MarkEach(string keyStem, string value, params ReadOnlySpan<bool> flags)
    {
        for (var i = 0; i < flags.Length; i++)
        {
            if (flags[i])
            {
                Preferences.SetString($"{keyStem}{i + 1}", value);
            }
        }
    }
}
