namespace ZunaUiFramework;

/// <summary>Scrolls the view on its object to the content's left or bottom end whenever it is shown.</summary>
public sealed class ResetScrollView : Component
{
    protected override void OnEnable() => Owner.Require<ScrollView>().NormalizedPosition = Vector2.Zero;
}
