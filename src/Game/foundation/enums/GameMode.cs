namespace Checkers;

/// <summary>The flavour of the game: with or without the online services.</summary>
public enum GameMode
{
    Online,
    Offline,
}
