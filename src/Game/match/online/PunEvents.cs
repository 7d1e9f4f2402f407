namespace Checkers;

/// <summary>The codes of the events that a device can raise through the relay.</summary>
public enum PunEvents : byte
{
    START_GAME = 0,
    SEND_LOCAL_PLAYER_PROFILE_TO_MC = 1,
    ADDED_AS_FRIEND = 4,
    SET_TURN = 5,
    ON_MY_TURN_BEGIN = 7,
    ON_MY_TURN_END = 9,
    ON_PLAYER_PAUSED = 17,
}
