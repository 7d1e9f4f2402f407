/*
 * Applies the current skin's style to its object and turns pointer events or a key press into
 * delayed clicks. A press starts the animation and the sound at once, while the release schedules
 * TriggerClick, which runs the handlers. PressByKey does both in one call. UpdateGraphic sets
 * layout and sprite, then hands over to UpdateButtonState, which derives colour and transparency
 * from the state.
 */
namespace ZunaUiFramework;

/// <summary>A styled button with a press animation and a tap sound.</summary>
public class UIButton : UIFramework, IPointerTarget
{
    private const float DURATION = 0.2f;
    private const float ClickDelay = 0.1f;
    private const float AppearDelay = 0.1f;
    private const float DisabledAlpha = 0.5f;

    private static readonly Vector2 SCALETO = new(0.9f);
    private static readonly Vector2 Collapsed = new(1, 0);

    private Vector2 _defaultScale = Vector2.One;
    private bool _pointerInsideTheButton;

    /// <summary>Whether a button answers the pointer.</summary>
    public enum ButtonState { Enabled, Disabled }

    /// <summary>The handlers that code adds; they run after <see cref="onButtonPress"/>.</summary>
    public event Action? onButtonPressAction;

    /// <summary>The handlers that the scene wires up.</summary>
    public Action? onButtonPress { get; set; }

    public UIButtonStyle? style { get; set; }
    public ButtonState state { get; private set; }
    public bool hasAnimationOnEnable { get; set; } = true;

    CursorShape IPointerTarget.Cursor => state == ButtonState.Enabled ? CursorShape.Hand : CursorShape.Arrow;

    /// <summary>
    /// Null without a style or without a record for the current skin, so each use needs a fallback.
    /// </summary>
    private UIButtonStyle.ButtonStyle? look => style?.currentStyle;
    private Picture? buttonSprite => Get<Picture>();
    /// <summary>
    /// Pointer presses and releases both need this, so letting go after leaving the button does not
    /// click.
    /// </summary>
    private bool isPressable => state == ButtonState.Enabled && _pointerInsideTheButton;

    public void ChangeButtonState(ButtonState newState)
    {
        state = newState;
        UpdateButtonState();
    }

    public void SwapStyle(UIButtonStyle newStyle)
    {
        style = newStyle;
        UpdateGraphic();
    }

    public override void UpdateGraphic()
    {
        if (look is null) return;

        Owner.Pivot = new Vector2(0.5f, look.verticalPivot);
        if (look.buttonHeight > 0) Owner.Size = Owner.Size with { Y = look.buttonHeight };
        buttonSprite?.Sprite = look.sprite;
        UpdateButtonState();
        // Runs after the height is set, so that the layout reserves the styled size: a
        // buttonHeight of 50 gives a MinHeight of 50.
        if (Get<LayoutItem>() is { } item) (item.MinWidth, item.MinHeight) = (Owner.Size.X, Owner.Size.Y);
    }

    /// <summary>
    /// Without a look the colour stays, but the transparency still follows the state.
    /// </summary>
    public void UpdateButtonState()
    {
        var isEnabled = state == ButtonState.Enabled;
        if (look is not null) buttonSprite?.Color = isEnabled ? look.normalColor : look.disabledColor;

        var alpha = isEnabled ? 1 : DisabledAlpha;
        Owner.GetAll<Label>().FirstOrDefault().SetTransparency(alpha);
        // Takes the second picture found; with fewer than two, or with the excluded tag, the
        // pattern fails and nothing fades.
        if (Owner.GetAll<Picture>().ElementAtOrDefault(1) is { Owner.Tag: not Game.TAG_NONBUTTONCHILDTAG } icon)
            icon.SetTransparency(alpha);
    }

    public void PlaySound() => SoundManager.current?.PlayOneShot(look?.buttonTapAudioClip ?? AudioClips.ButtonTap);

    /// <summary>
    /// Does not look at the state; OnPointerUp and PressByKey check it when they schedule this
    /// call.
    /// </summary>
    public void TriggerClick()
    {
        onButtonPress?.Invoke();
        onButtonPressAction?.Invoke();
    }

    /// <summary>Removes the handlers that code added; the scene's stay.</summary>
    public void RemoveAllListeners() => onButtonPressAction = null;

    /// <summary>
    /// The random factor spreads the duration from 0.2 to just under 0.4 seconds; a draw of 0.5
    /// gives 0.3.
    /// </summary>
    public void AnimateButton() =>
        TweenScale(Collapsed, Vector2.One, float.Lerp(0.2f, 0.4f, Stage.Random.NextSingle())).Eased(Ease.OutCirc);

    void IPointerTarget.OnPointerEnter() => _pointerInsideTheButton = true;

    void IPointerTarget.OnPointerExit() => _pointerInsideTheButton = false;

    /// <summary>Presses and releases the button as a tap on it would.</summary>
    public void PressByKey()
    {
        if (state != ButtonState.Enabled) return;

        AnimatePress();
        // Drops a click still waiting, so two presses within 0.1 seconds give one click.
        CancelCall(TriggerClick);
        CallAfter(ClickDelay, TriggerClick);
    }

    void IPointerTarget.OnPointerDown(PointerEvent pointer)
    {
        if (isPressable) AnimatePress();
    }

    private void AnimatePress()
    {
        // Shrinks to 0.9 and grows back, 0.2 seconds each way, so a quick tap's click comes before
        // the animation ends.
        TweenScale(_defaultScale, SCALETO, DURATION).Eased(Ease.InCirc)
            .OnComplete(() => TweenScale(SCALETO, _defaultScale, DURATION).Eased(Ease.InCirc));
        if (look is { } colors && buttonSprite is { } face)
        {
            // UpdateGraphic at the end restores the colour for the state at that time, which a
            // handler may have changed meanwhile.
            Owner.Tween(colors.normalColor, colors.pressedColor, DURATION, color => face.Color = color)
                .Looped(LoopMode.PingPong, rounds: 2)
                .OnComplete(UpdateGraphic);
        }

        PlaySound();
    }

    void IPointerTarget.OnPointerUp(PointerEvent pointer)
    {
        if (!isPressable) return;

        CancelCall(TriggerClick);
        CallAfter(ClickDelay, TriggerClick);
    }

    protected override void OnCreate()
    {
        // Must be read before OnEnable collapses the scale, or each press would end at zero
        // height.
        _defaultScale = Owner.Scale;
        UpdateGraphic();
    }

    protected override void OnEnable()
    {
        // The caption is enabled after the button, and takes its full colour again when it is.
        if (state == ButtonState.Disabled) this.InvokeDelayed(UpdateButtonState, 0);
        if (!hasAnimationOnEnable) return;

        // Collapses at once, so the button has no height during the 0.1 seconds before
        // AnimateButton opens it.
        Owner.Scale = Collapsed;
        this.InvokeDelayed(AnimateButton, AppearDelay);
    }

    protected override void OnStart() => UpdateGraphic();

    private Tween TweenScale(Vector2 from, Vector2 to, float seconds) => Owner.Tween(from, to, seconds, scale => Owner.Scale = scale);
}
