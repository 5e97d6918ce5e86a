using System.Text;

namespace Velk;

/// <summary>Turns a text into the standard Base64 form of its UTF-8 bytes, and back.</summary>
public static class Base64
{
    public static string To(string input) => Convert.ToBase64String(Encoding.UTF8.GetBytes(input));

    public static string From(string input) => Encoding.UTF8.GetString(Convert.FromBase64String(input));
}
