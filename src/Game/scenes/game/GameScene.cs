/*
 * Builds the match scene as one nested object tree and wires its controllers to the widgets inside
 * it. As(out ...) captures each widget while the tree is being made, and the Board and GameManager
 * components then receive them. The play panel starts inactive, while the progress screen starts
 * active and has the higher draw order. Each PlayerStrip supplies a panel for GameManager and a
 * captured count for Board.
 */
namespace Checkers;

/// <summary>The table: the board between the two players' panels, and the notice that covers it while the match waits.</summary>
public static class GameScene
{
    /// <summary>
    /// The squares follow from this size: 1056 * 992 / 1080 is about 970, which leaves about 43 for
    /// the frame on each side, as the picture and the squares are both centred.
    /// </summary>
    private const float BoardSize = 1056;

    // The picture's squares take up this share of it; the rest is the frame.
    private const float SquaresSize = BoardSize * 992 / 1080;

    /// <summary>How far above and below the middle the players' panels lie.</summary>
    public const float PanelOffset = 645;

    /// <summary>
    /// Initializers run from top to bottom, so Children has to stay ahead of Components: the
    /// components use variables such as squares, guide and table that are assigned only while the
    /// children are made.
    /// </summary>
    public static SceneObject Build() => new("GameScene")
    {
        Children =
        [
            new SceneObject("GamePlayPanel")
            {
                // Because the panel starts inactive, its Entrance runs when it is switched on,
                // growing it from 0.92 to full size.
                IsActive = false,
                Components = [new Entrance(fromScale: 0.92f)],
                Children =
                [
                    new PlayerStrip(TextKeys.OpponentsTurn, PanelOffset).As(out var opponent),
                    new Image("board", Place.Center(BoardSize, BoardSize)),
                    new SceneObject("Squares", Place.Center(SquaresSize, SquaresSize)).As(out var squares),
                    new PlayerStrip(TextKeys.YourTurn, -PanelOffset).As(out var player),
                    new Panel(Place.Center(860, 150), Surfaces.notice)
                    {
                        IsActive = false,
                        DrawOrder = 10,
                        Components = [new Entrance(fromScale: 0.6f)],
                        Children = [new Text("", TextStyles.lightHeading, Place.Fill(36, 16, 36, 16)).As(out var guideText)],
                    }.As(out var guide),
                ],
            }.As(out var table),
            new SceneObject("ProgressScreen")
            {
                DrawOrder = 20,
                Children =
                [
                    new Panel(Place.Center(760, 400), Surfaces.notice)
                    {
                        // The crown of 116 sits inside the spinner's ring of 220: it runs from 84
                        // to 200 below the top edge, the ring from 36 to 256.
                        Children =
                        [
                            new Spinner(Palette.gold, Place.Top(220, 220, 36)).As(out var spinner),
                            new Image("crown", Place.Top(116, 116, 84)),
                            new Text("", TextStyles.lightHeading, Place.BottomRow(116, 24, sides: 48)).As(out var status),
                        ],
                    },
                ],
            }.As(out var progress),
        ],
        Components =
        [
            new TurnTimer(),
            new Board
            {
                cellContainer = squares,
                cellTemplate = BoardTemplates.Square,
                pawnTemplate = BoardTemplates.Piece,
                player1DestroyedPawnCount = player.capturedCount,
                player2DestroyedPawnCount = opponent.capturedCount,
                userGuide = guide,
                userGuideText = guideText.label,
            },
            new GameManager
            {
                localPanel = player.panel,
                oponentPanel = opponent.panel,
                gamePlayPanel = table,
                progressScreen = progress,
                progressScreenTitle = status.label,
                progressImage = spinner,
            },
        ],
    };
}
