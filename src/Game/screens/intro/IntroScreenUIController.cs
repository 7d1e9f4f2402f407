namespace Checkers;

/// <summary>The controller of the intro scene: splash, login, main menu and its windows.</summary>
public sealed partial class IntroScreenUIController : UIController;
