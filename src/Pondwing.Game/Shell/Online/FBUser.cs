using System.Xml.Serialization;

namespace ZubWarpperClass.Facebook;

/// <summary>A user of the social network.</summary>
public sealed record FBUser
{
    [XmlAttribute]
    public string id = "";

    public string name = "";

    /// <summary>The address of the user's picture.</summary>
    public string image = "";
}
