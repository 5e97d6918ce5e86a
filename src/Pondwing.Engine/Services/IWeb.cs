namespace Pondwing.Engine.Services;

/// <summary>Web requests. Nothing here throws: an empty or bad address is a failed request like any other.</summary>
public interface IWeb
{
    /// <summary>Whether the device has a network at all. Asking sends nothing.</summary>
    bool IsReachable { get; }

    WebCall Get(string address);

    /// <summary>Posts the fields, in order, as a URL-encoded form.</summary>
    WebCall Post(string address, IEnumerable<KeyValuePair<string, string>> form);

    /// <summary>Blocks until the page begins to arrive, fails, or the time is up.</summary>
    bool CanOpen(string address, TimeSpan patience);
}
