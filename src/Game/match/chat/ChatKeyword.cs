namespace Checkers;

/// <summary>What a private message is about.</summary>
public enum ChatKeyword
{
    FRIENDREQUEST,
    ACCEPTED,
    REJECTED,
    CHALLENGEFRIEND,
    JOINGAME,
    REJECTGAME,
}
