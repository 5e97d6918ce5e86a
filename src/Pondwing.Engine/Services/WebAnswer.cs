namespace Pondwing.Engine.Services;

/// <summary>The outcome of a web request.</summary>
/// <param name="Body">What the server sent, also with an error status; empty when nothing came.</param>
/// <param name="Error">What went wrong on the network, or the error status; null on success.</param>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    public string Text => System.Text.Encoding.UTF8.GetString(Body);
}
