namespace Pondwing.Game.Look;

/// <summary>The small pictures under assets/ui/icons. The white ones are meant for buttons.</summary>
public enum Icon
{
    Coin, Token, Star, Lock, Key, Ticket, Trophy, Flag, Map, Heart, Clock, Egg, Duck, Mouse,
    Run, Swim, Fly, Climb, Jump, Energy, Intelligence,
    Check, Close, Plus, Left, Right, Up, Down, Play, Pause, Skip, Retry,
    Settings, Home, Power, Sound, Music, Bin, Dice, Mail, Chat, Friends, News, Offline,
}

/// <summary>Finds the picture of an <see cref="Icon"/>.</summary>
public static class Icons
{
    public static string Path(this Icon icon) => "ui/icons/" + icon.ToString().ToLowerInvariant();
}
