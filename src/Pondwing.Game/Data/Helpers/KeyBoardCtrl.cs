namespace Pondwing.Game.Data;

/// <summary>Tracks whether the right and left arrow keys are held.</summary>
public sealed class KeyBoardCtrl : Component
{
    public Dictionary<Key, bool> key = new() { [Key.Right] = false, [Key.Left] = false };

    protected override void OnStart() => key[Key.Right] = key[Key.Left] = false;

    protected override void OnFrame()
    {
        Track(Key.Right);
        Track(Key.Left);
    }

    private void Track(Key arrow) => key[arrow] = (key[arrow] || Keyboard.WentDown(arrow)) && !Keyboard.WentUp(arrow);
}
