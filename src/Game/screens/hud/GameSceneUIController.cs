namespace Checkers;

/// <summary>The controller of the HUD that lies over a match.</summary>
public sealed partial class GameSceneUIController : UIController
{
    public static bool reMatchLowCoinBalance { get; set; }
}
