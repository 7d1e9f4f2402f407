/*
 * Makes the scene objects for board squares and pieces and picks the sprites for men and kings by
 * colour. GameScene hands Square and Piece to Board as its templates, and PlayerStrip passes King
 * and Man to its panel as functions.
 */
namespace Checkers;

/// <summary>What a square and a piece are made of.</summary>
public static class BoardTemplates
{
    private static readonly Plate Selection = new(Palette.amber, 16) { Border = (Palette.gold, 6), Shadow = (Palette.gold, 8, 0) };

    private static Sprite blackKing => Art.Named("king-black");

    private static Sprite whiteKing => Art.Named("king-white");

    public static Sprite Man(Pawn.PawnColor color) => Art.Named(color == Pawn.PawnColor.bPawn ? "piece-black" : "piece-white");

    public static Sprite King(Pawn.PawnColor color) => color == Pawn.PawnColor.bPawn ? blackKing : whiteKing;

    public static SceneObject Square(int number)
    {
        // A square that isn't playable gets no marker, so its cell receives a null picture, its
        // child list is empty and its tap trigger is disabled.
        var marker = Squares.IsPlayable(number) ? new Image("marker", Place.Fill(7)) { Name = "Marker" } : null;
        var cell = new Cell(number, marker?.picture) { isLit = false };
        var square = new SceneObject($"{number}", cell) { Children = marker is null ? [] : [marker] };
        // Both lambdas run later, so the invitation follows the current value of cell.isLit.
        square.Add(new TapTrigger(() => Cell.ClickedCell(square)) { IsEnabled = marker is not null, IsInviting = () => cell.isLit });
        return square;
    }

    public static SceneObject Piece(Piece piece)
    {
        var pawn = new Pawn(piece);
        var pawnGO = new SceneObject(piece.name, pawn, new CanvasGroup())
        {
            DrawOrder = PawnLook.restingOrder,
            Children =
            [
                new Image(Selection, Place.Fill(1)) { Name = "Selection", IsActive = false }.As(out var selection),
                new Image(Man(piece.color), Place.Fill(-2)).As(out var disc),
                new Image("crown", Place.Center(70, 70, y: 2)) { Name = "Crown", IsActive = false }.As(out var crown),
            ],
        };
        var look = pawnGO.Add(new PawnLook(disc.picture, King(piece.color), crown, selection));
        pawnGO.Add(new TapTrigger(() => Pawn.DrawValidPawnMovement(pawnGO)) { IsInviting = () => GameManager.instance.CanSelect(pawn) });
        // The crown is built inactive, so a piece that is already a king when it is made needs it
        // shown here.
        if (piece.isKing)
            look.ShowCrown();
        return pawnGO;
    }
}
