namespace Pondwing.Engine.Input;

/// <summary>Where the engine's input comes from: a window, a bot or a test.</summary>
public interface IInputSource
{
    /// <summary>The oldest event that has not been taken yet.</summary>
    bool TryPeek(out InputEvent next);

    /// <summary>Takes the oldest event away.</summary>
    void Take();
}
