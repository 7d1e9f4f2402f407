namespace Checkers;

/// <summary>The texts beyond <see cref="LKeys"/>; each name is a key of the text table.</summary>
public enum TextKeys
{
    ChatHello,
    ChatGoodLuck,
    ChatNiceMove,
    ChatOops,
    ChatYourTurn,
    ChatThanks,
    ChatWellPlayed,
    ChatOneMore,
    ShareCopy,
    ShareCopied,
    ShareHint,
    RoomCodeOr,
}
