namespace Checkers;

/// <summary>Runs the games of one visit to the game scene: the front door for the board, the HUD and the online manager.</summary>
/// <remarks>Its own routines belong to the current turn and end with it; what must outlast a turn is a call by name.</remarks>
public sealed partial class GameManager : Component, IOnlineMatch
{
    /// <summary>The colour that is to move.</summary>
    public enum PlayerSides
    {
        White,
        Black,
    }

    public static event Action? onChangeTurn;
    public static event Action? onPlayerSideChanged;
    public static event Action? onAIMove;
    public static event Action? onPawnsDestroyed;
    public static event Action? onUpdateBoard;
    public static event Action? onCellEnabled;
    public static event Action? onRotateBoard;
    public static event Action<SceneObject>? onPawnClicked;
    public static event Action<SceneObject>? onUserPawnClicked;
    public static event Action<SceneObject>? onUIHighlight;

    /// <summary>A man became a king; the flag says whether it is white.</summary>
    public static event Action<bool, SceneObject>? onCrown;

    /// <summary>A side has no legal move; the flag says whether it is this device's.</summary>
    public static event Action<bool>? onDisplayText;

    /// <summary>The next game begins; the flag says whether the opponent is a new one.</summary>
    public static event Action<bool>? onReMatch;

    private static GameManager? _instance;

    /// <summary>The match, for code that runs only in the game scene; reading it without one is a fault.</summary>
    public static GameManager instance =>
        _instance ?? throw new InvalidOperationException("There is no GameManager: the game scene makes it, and nothing may use it outside that scene.");

    /// <summary>The match, or null outside the game scene.</summary>
    public static GameManager? current => _instance;

    public required PlayerPanel localPanel { get; init; }

    public required PlayerPanel oponentPanel { get; init; }

    public required SceneObject gamePlayPanel { get; init; }

    public required SceneObject progressScreen { get; init; }

    public required Label progressScreenTitle { get; init; }

    public required SceneObject progressImage { get; init; }

    public Board board => Owner.Require<Board>();

    /// <summary>Whether the first board has been built; until then there are no sides.</summary>
    public bool hasStarted => gameNumber > 0;

    /// <summary>Black, who moves first.</summary>
    public Players player1 => SideOf(Pawn.PawnColor.bPawn);

    public Players player2 => SideOf(Pawn.PawnColor.wPawn);

    /// <summary>This device's side; the start of the match sets both sides, and nothing reads them before.</summary>
    public Players localPlayer => _sides?.local ?? throw NoSides();

    public Players oponentPlayer => _sides?.opponent ?? throw NoSides();

    public Players playerOnTurn => localPlayer.turn ? localPlayer : oponentPlayer;

    private (Players local, Players opponent)? _sides;

    private MatchClock clock => field ??= new(Owner.Require<TurnTimer>());

    private static PhotonManager online => PhotonManager.instance;

    private static GameSceneUIController hud => GameManagerMain.instance.gameSceneUIController!;

    /// <summary>Begins the next game, and announces it.</summary>
    public static void RaiseReMatch(bool isNewPlayer)
    {
        instance.HandleDeductCoins(isNewPlayer);
        instance.HandleReMatch(isNewPlayer);
        onReMatch?.Invoke(isNewPlayer);
    }

    public static void RaiseRotateBoard() => onRotateBoard?.Invoke();

    protected override void OnCreate()
    {
        if (_instance is null)
            _instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnEnable()
    {
        Subscribe<Action<SceneObject>>(h => Cell.onCellClicked += h, h => Cell.onCellClicked -= h, HandleCellClick);
        Subscribe<Action<SceneObject>>(h => Pawn.onPlayerPawnsClicked += h, h => Pawn.onPlayerPawnsClicked -= h, HandlePawnClick);
        Subscribe<Action<SceneObject>>(
            h => Pawn.onUserPawnClickedByUser += h, h => Pawn.onUserPawnClickedByUser -= h, HandleUserPawnClickedByUser);
        Subscribe<Action>(h => clock.onTick += h, h => clock.onTick -= h, CountdownTimerForPlayerTurn);
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    private Players SideOf(Pawn.PawnColor color) => localPlayer.pawnColor == color ? localPlayer : oponentPlayer;

    private static InvalidOperationException NoSides() =>
        new("The match has no sides yet: the start of the match sets them, and nothing may read them before then.");
}
