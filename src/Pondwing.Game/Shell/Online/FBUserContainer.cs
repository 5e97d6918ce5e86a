using System.Xml;
using System.Xml.Serialization;

namespace ZubWarpperClass.Facebook;

/// <summary>A list of the social network's users, kept in the save as XML.</summary>
[XmlRoot("FBUserCollection")]
public sealed class FBUserContainer
{
    private const string SaveKey = "FBUsers";

    public FBUser[] FBUsers = [];

    /// <summary>The saved list; null when there is none, or what is saved is not such a list.</summary>
    public static FBUserContainer? Load()
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(Preferences.GetString(SaveKey)));
            return new XmlSerializer(typeof(FBUserContainer)).Deserialize(reader) as FBUserContainer;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public void Save()
    {
        using var xml = new StringWriter();
        new XmlSerializer(typeof(FBUserContainer)).Serialize(xml, this);
        Preferences.SetString(SaveKey, xml.ToString());
        Log.Info(xml.ToString());
    }
}
