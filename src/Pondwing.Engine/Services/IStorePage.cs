namespace Pondwing.Engine.Services;

/// <summary>Shows another title's store page without leaving the game.</summary>
public interface IStorePage
{
    void Show(string appId);
}
