/*
 * Creates the chat, befriend and invite buttons and both speech bubbles, all hidden at first.
 * GameSceneUIController requires such pieces when it is made, so the buttons reach it through a
 * function that runs only on a press. Its OnUpdate then switches the three buttons on and off.
 */
namespace Checkers;

/// <summary>What an online match adds to the HUD; the controller shows each piece when it applies.</summary>
internal sealed class SocialControls : SceneObject
{
    public SocialControls(Func<GameSceneUIController> hud, Place chatPlace)
        : base("Social")
    {
        // The left edge lies at 224 - 50 = 174, clear of the opponent's bubble, which ends at -310
        // + 460 = 150.
        var besideOpponent = Place.Center(100, 104, 224, GameScene.PanelOffset);
        var underWaitingPanel = Place.Center(760, TextButton.Height, y: -300);
        Add(chat = new IconButton(() => hud().ShowChatWindow(), "chat-circle-dots", ButtonLook.teal, chatPlace)
        {
            Name = nameof(GameSceneUIController.ShowChatWindow),
            IsActive = false,
        });
        Add(addFriend = new IconButton(GameSceneUIController.AddFriend, "user-plus", ButtonLook.cream, besideOpponent)
        {
            IsActive = false,
        });
        Add(friends = new TextButton(() => hud().ShowFriendsWindow(), LKeys.INVITEFRIENDS, ButtonLook.main, underWaitingPanel)
        {
            Name = nameof(GameSceneUIController.ShowFriendsWindow),
            IsActive = false,
            icon = "users",
        });
        // Both bubbles exist by now, since property initializers run before the constructor's
        // body.
        Add(opponentSpeech);
        Add(playerSpeech);
    }

    public SceneObject chat { get; }

    public SceneObject addFriend { get; }

    public SceneObject friends { get; }

    public SpeechBubble opponentSpeech { get; } = new(GameScene.PanelOffset);

    public SpeechBubble playerSpeech { get; } = new(-GameScene.PanelOffset);
}
