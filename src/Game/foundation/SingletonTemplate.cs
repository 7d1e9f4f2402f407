namespace Checkers;

/// <summary>Keeps one copy of its object alive across scenes, and does nothing else.</summary>
public sealed class SingletonTemplate : Singleton<SingletonTemplate>;
