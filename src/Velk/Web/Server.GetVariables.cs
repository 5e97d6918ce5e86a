namespace Velk;

public static partial class Server
{
    /// <summary>Builds the query of an address.</summary>
    public sealed class GetVariables
    {
        public string url { get; private set; } = "";

        /// <summary>The value is escaped, so that text typed by a player cannot add fields of its own.</summary>
        public void AddField(string name, string value) =>
            url += $"{(url.Length == 0 ? '?' : '&')}{name}={Uri.EscapeDataString(value)}";
    }
}
