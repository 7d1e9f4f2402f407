namespace Checkers;

/// <summary>How the player logged in; stored by name.</summary>
public enum LoginType
{
    None,
    Guest,
}
