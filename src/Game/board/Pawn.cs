namespace Checkers;

/// <summary>One piece on the board.</summary>
public sealed partial class Pawn(Piece piece) : Component
{
    /// <summary>A piece was tapped on the player's turn of an offline game.</summary>
    public static event Action<SceneObject>? onUserPawnClickedByUser;

    /// <summary>A piece was tapped on this device's turn of an online game.</summary>
    public static event Action<SceneObject>? onPlayerPawnsClicked;

    /// <summary>The pieces on screen by name, those captured too, until the next board is built.</summary>
    private static readonly Dictionary<string, Pawn> Shown = [];

    /// <summary>Every piece that has not been captured, in the order of creation.</summary>
    public static List<Pawn> pawnList => OnBoard(Board.position.pieces);

    public static List<Pawn> player1PawnList => ListOf(PawnColor.bPawn);

    public static List<Pawn> player2PawnList => ListOf(PawnColor.wPawn);

    /// <summary>The selected piece, whose square lights up.</summary>
    public static Pawn? clickedPawn
    {
        get;
        set
        {
            field?.look.isSelected = false;
            field = value;
            field?.look.isSelected = true;
        }
    }

    /// <summary>The piece as the board last had it; a captured piece keeps the square that it was taken on.</summary>
    public Piece piece { get; private set; } = piece;

    /// <summary>Where the piece may go; none until it is asked for, and again once it has moved.</summary>
    public Candidates? candidates { get; set; }

    public string pawnName => piece.name;

    public int cellName => piece.square;

    public PawnColor pawnColor => piece.color;

    public bool isKing => piece.isKing;

    public SceneObject pawnGO => Owner;

    public PawnLook look => Owner.Require<PawnLook>();

    public static List<Pawn> ListOf(PawnColor side) => OnBoard(Board.position.PiecesOf(side));

    /// <summary>The piece on screen of that name; none if no board has shown it.</summary>
    public static Pawn? Named(string name) => Shown.GetValueOrDefault(name);

    public static void ForgetAll() => Shown.Clear();

    /// <summary>Puts the pieces of a position on the board's squares.</summary>
    public static void InitPawn(Position position, Func<Piece, SceneObject> template)
    {
        foreach (var piece in position.pieces)
            GeneratePawn(piece, template);
    }

    public static void GeneratePawn(Piece piece, Func<Piece, SceneObject> template)
    {
        var pawn = template(piece).Require<Pawn>();
        Board.CellAt(piece.square).cellGO.Add(pawn.pawnGO);
        Shown[piece.name] = pawn;
    }

    /// <summary>Takes the piece's place on the board once a leg has been played; a piece that the leg has captured stays as it was.</summary>
    public void Follow() => piece = Board.position.pieces.FirstOrDefault(standing => standing.name == pawnName) ?? piece;

    private static List<Pawn> OnBoard(IEnumerable<Piece> pieces) => [.. pieces.Select(piece => Named(piece.name)).OfType<Pawn>()];

    /// <summary>Passes a tap on a piece of either colour on, if this device's player is on turn.</summary>
    public static void DrawValidPawnMovement(SceneObject pawnGO)
    {
        if (GameManager.current is { localPlayer.turn: true })
            (Game.isOnlineGame ? onPlayerPawnsClicked : onUserPawnClickedByUser)?.Invoke(pawnGO);
    }
}
