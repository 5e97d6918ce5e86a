namespace Pondwing.Engine.Services;

/// <summary>
/// A web request under way. A routine waits frame by frame until it <see cref="IsDone"/>, so the answer is
/// handled on the main thread. Disposing of it abandons the transfer.
/// </summary>
public sealed class WebCall : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();
    private readonly Task<WebAnswer> transfer;

    public WebCall(Func<CancellationToken, Task<WebAnswer>> send) => transfer = send(abandoned.Token);

    public bool IsDone => transfer.IsCompleted;

    public WebAnswer Answer => IsDone ? transfer.Result : throw new InvalidOperationException("No answer yet.");

    public void Dispose() => abandoned.Cancel();
}
