namespace Checkers;

/// <summary>Which of the two players of a match is meant.</summary>
public enum PlayerType
{
    LocalPlayer,
    Opponent,
}
