using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pondwing.Tests.Web;

/// <summary>A real HTTP server on this machine, which notes what it is asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; } = UnusedAddress();

    /// <summary>Each request as its method, its path with the query, and its body, separated by blanks.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    public byte[] Body { get; set; } = [];

    public string Text { set => Body = Encoding.UTF8.GetBytes(value); }

    /// <summary>An address at which nothing listens.</summary>
    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    /// <summary>Runs frames until the condition holds. The network takes real time, not game time.</summary>
    public static void Await(Action runFrame, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            runFrame();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            Requests.Enqueue($"{context.Request.HttpMethod} {context.Request.RawUrl} {body.ReadToEnd()}".TrimEnd());
            context.Response.StatusCode = (int)Status;
            context.Response.Close(Body, willBlock: true);
        }
    }
}
