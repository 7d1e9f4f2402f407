namespace ZunaUiFramework;

/// <summary>Gives the animation player on its object the current skin's clip.</summary>
public sealed class UIFlashAnimation : UIFramework
{
    public UIFlashStyle? style { get; set; }

    /// <summary>The name of the sequence to select.</summary>
    public string? animationKey { get; init; }

    public bool jumpToEndFrameOnDisable { get; init; }
    public bool resetToStartOnEnable { get; init; }

    public AnimationPlayer clip => Owner.Require<AnimationPlayer>();

    public override void UpdateGraphic()
    {
        if (style?.currentStyle is { } look) (clip.Clip, clip.SequenceName) = (look.clip, animationKey);
    }

    protected override void OnEnable()
    {
        if (resetToStartOnEnable) clip.GoToStart();
    }

    protected override void OnStart() => UpdateGraphic();

    protected override void OnDisable()
    {
        if (jumpToEndFrameOnDisable) clip.GoToEnd();
    }
}
