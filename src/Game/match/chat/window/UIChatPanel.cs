namespace Checkers;

/// <summary>The chat window's content: it lists the preset phrases and publishes whichever phrase or smiley is chosen.</summary>
public sealed class UIChatPanel(SceneObject _chatPanelParentRect, Func<UIChatPreset> _chatButtonPreset) : Component
{
    protected override void OnStart()
    {
        foreach (var phrase in GameSkinData.current.chatPresets)
        {
            var button = _chatButtonPreset();
            _chatPanelParentRect.Add(button.Owner);
            button.UpdateData(phrase);
        }
    }

    protected override void OnEnable() =>
        Subscribe<Action<string>>(h => UIChatPreset.onButtonClick += h, h => UIChatPreset.onButtonClick -= h, OnChatPresetButtonClick);

    private static void OnChatPresetButtonClick(string chatText)
    {
        GameManagerMain.instance.gameSceneUIController?.CloseChatWindow();
        PhotonManager.instance.SendMessageToRoomChat(chatText);
    }
}
