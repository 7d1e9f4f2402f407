namespace ZunaUiFramework;

/// <summary>A widget that gives its object the look of the current skin.</summary>
public abstract class UIFramework : Component
{
    /// <summary>Applies the style; without one for the current skin, the object keeps its look.</summary>
    public abstract void UpdateGraphic();

    /// <summary>Applies the style if the game allows that while it runs.</summary>
    public void UpdateUI()
    {
        if (Game.modifyUIWhilePlaying) UpdateGraphic();
    }

    protected override void OnCreate() => UpdateUI();
}
