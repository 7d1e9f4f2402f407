namespace ZunaUiFramework;

/// <summary>Lets Enter press the button that it sits on, while a tap could reach that button.</summary>
public sealed class UIEnterKey : Component
{
    protected override void OnUpdate()
    {
        if (!Stage.Keyboard.EnterPressed || Get<UIButton>() is not { state: UIButton.ButtonState.Enabled } button)
            return;
        if (!Stage.Pointer.Reaches(button))
            return;

        Stage.Keyboard.ConsumeEnter();
        button.PressByKey();
    }
}
