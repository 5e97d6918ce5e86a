using System.Text;

namespace Velk;

/// <summary>The digest that the servers expect on a request. Despite the method's name it hides nothing.</summary>
public static class MD5
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string Encrypt(string input) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
