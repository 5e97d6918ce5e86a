namespace Pondwing.Game.Data;

/// <summary>The one-time conversion of the older edition's save.</summary>
public sealed partial class SaveConvert : Component
{
    /// <summary>The town progress found in the older save, for the towns' quest keeper to store.</summary>
    public static ConvertQuestSave townData = new();

    /// <summary>Which quests were done, which tournament tickets owned and which towns unlocked.</summary>
    public sealed partial class ConvertQuestSave
    {
        public bool town1quest1, town1quest2;
        public bool town2quest1, town2quest2, town2quest3;
        public bool town3quest1, town3quest2, town3quest3;
        public bool town4quest1, town4quest2, town4quest3;
        public bool town5quest1, town5quest2, town5quest3;
        public bool town6quest1, town6quest2, town6quest3;
        public bool town1tournament, town2tournament, town3tournament;
        public bool town4tournament, town5tournament, town6tournament;
        public bool town1Town, town2Town, town3Town, town4Town, town5Town, town6Town;
    }
}
