/*
 * Builds one player's strip and connects its widgets to a PlayerPanel component. The constructor
 * first adds the card, capturing the glow, timer, avatar, labels and badges, and then makes the
 * panel from them. GameScene creates one strip for each player, gives the panel to GameManager and
 * the captured count to Board. The strip is not told its player's colour, so the piece pictures
 * start empty.
 */
namespace Checkers;

/// <summary>A player's strip above or below the board, which lights up while that player is on turn.</summary>
public sealed class PlayerStrip : Panel
{
    /// <summary>
    /// The timer ring covers 18 to 178 from the left edge, so text that starts at 204 clears it by
    /// 26.
    /// </summary>
    private const float TextLeft = 204;

    private static readonly Plate Glow = new(Palette.teal, 44)
    {
        FillBottom = Palette.deepTeal,
        Border = (Palette.gold, 6),
        Shadow = (Palette.gold.Faded(0.55f), 14, 0),
    };

    /// <summary>
    /// The ring and the avatar share a centre 98 from the left: 18 + 160 / 2 for the ring and 36 +
    /// 124 / 2 for the avatar. Move or resize them together.
    /// </summary>
    private static readonly Plate TimerRing = new(Color.Clear) { Border = (Color.White, 12) };

    /// <summary>
    /// The offset y is measured from the middle of the screen; GameScene passes 645 for the
    /// opponent and -645 for the local player.
    /// </summary>
    public PlayerStrip(TextKeys turnCaption, float y)
        : base(Place.Center(1016, 184, y: y), Surfaces.glass)
    {
        Add(new SceneObject("Card")
        {
            Children =
            [
                new Image(Glow, Place.Fill())
                {
                    // The turn caption is a child of the glow, so switching the glow on or off
                    // does the same to the caption. The caption starts at 204 + 64 = 268, which is
                    // 12 past the colour badge that ends at 204 + 52 = 256.
                    IsActive = false,
                    Children =
                    [
                        new Text(turnCaption, TextStyles.lightAmount.Sized(38), Place.Left(340, 54, TextLeft + 64, -36))
                        {
                            align = Alignment.Start,
                        },
                    ],
                }.As(out var glow),
                new Image(TimerRing, Place.Left(160, 160, 18)) { IsActive = false }.As(out var timer),
                new Avatar(Place.Left(124, 124, 36)).As(out var avatar),
                new Image(new Plate(Palette.darkSand), Place.Left(52, 52, TextLeft, -36))
                {
                    Children = [new Image((Sprite?)null, Place.Fill(-2)).As(out var badge)],
                },
                new Text("", TextStyles.lightHeading, Place.Left(400, 66, TextLeft, 32)) { align = Alignment.Start }.As(out var name),
                new SceneObject("Stake", Place.Right(180, 60, 214), new Entrance(fromScale: 0.3f))
                {
                    IsActive = false,
                    Children =
                    [
                        new Image("coin", Place.Left(56, 56)),
                        new Text("", TextStyles.lightAmount.Sized(42), Place.Fill(62, 0, 0, 0))
                        {
                            align = Alignment.Start,
                        }.As(out var stake),
                    ],
                }.As(out var deduction),
                new Image(new Plate(Palette.sand), Place.Right(176, 92, 32))
                {
                    Children =
                    [
                        new Image((Sprite?)null, Place.Left(88, 88, 4)).As(out var prey),
                        new Text("0", TextStyles.title.Sized(50), Place.Fill(86, 8, 16, 8)).As(out var captured),
                    ],
                },
            ],
        });
        capturedCount = captured.label;
        // This has to follow the card, whose construction assigns the captured widgets. King and
        // Man are passed as functions because the colour is unknown here; with them the panel can
        // look up sprites for the badge and the captured piece once it knows the colour.
        panel = Add(new PlayerPanel
        {
            portrait = new PlayerPortrait(name.label, avatar.picture),
            colorBadge = badge.picture,
            capturedBadge = prey.picture,
            kingOf = BoardTemplates.King,
            manOf = BoardTemplates.Man,
            playerGlow = glow,
            fillImage = timer.picture,
            timerColors = (Palette.lightGreen, Palette.coral),
            deductCoins = deduction,
            deductCoinsText = stake.label,
        });
    }

    public PlayerPanel panel { get; }

    public Label capturedCount { get; }
}
