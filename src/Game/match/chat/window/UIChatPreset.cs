namespace Checkers;

/// <summary>One phrase of the chat window.</summary>
public sealed class UIChatPreset(Label chatLabel) : Component
{
    /// <summary>A phrase or a smiley was chosen.</summary>
    public static event Action<string>? onButtonClick;

    public string chatPreset { get; private set; } = "";

    public static void SendSmily(string index) => onButtonClick?.Invoke($"<size=100><sprite={index}>");

    public void OnChatClick() => onButtonClick?.Invoke(chatPreset);

    public void UpdateData(string chatText) => chatLabel.Text = chatPreset = chatText;
}
