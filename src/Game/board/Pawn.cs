namespace Checkers;

/// <summary>One piece on the board.</summary>
public sealed partial class Pawn(Piece piece) : Component
{
    /// <summary>A piece was tapped on the player's turn of an offline game.</summary>
    public static event Action<SceneObject>? onUserPawnClickedByUser;

    /// <summary>A piece was tapped on this device's turn of an online game.</summary>
    public static event Action<SceneObject>? onPlayerPawnsClicked;

    /// <summary>Every piece that has not been captured, in the order of creation.</summary>
    public static List<Pawn> pawnList { get; } = [];

    public static List<Pawn> player1PawnList { get; } = [];

    public static List<Pawn> player2PawnList { get; } = [];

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

    public static List<Pawn> ListOf(PawnColor side) => side == PawnColor.bPawn ? player1PawnList : player2PawnList;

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
        pawnList.Add(pawn);
        ListOf(piece.color).Add(pawn);
    }

    /// <summary>Takes the piece's place on the board once a leg has been played; a piece that the leg has captured stays as it was.</summary>
    public void Follow() => piece = Board.position.pieces.FirstOrDefault(standing => standing.name == pawnName) ?? piece;

    /// <summary>Passes a tap on a piece of either colour on, if this device's player is on turn.</summary>
    public static void DrawValidPawnMovement(SceneObject pawnGO)
    {
        if (GameManager.instance is { localPlayer.turn: true })
            (Game.isOnlineGame ? onPlayerPawnsClicked : onUserPawnClickedByUser)?.Invoke(pawnGO);
    }
}
