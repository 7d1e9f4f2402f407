/*
 * Builds the result screen's content in layers: a veil, a won group, a lost group, and a panel
 * with both players and the countdown. The constructor captures the changing parts and exposes
 * them as properties, which GameSceneHUD hands to its controller. The won and lost groups are both
 * built active and occupy the same area, so whoever uses the page has to choose which one shows.
 */
namespace Checkers;

/// <summary>The face of the result screen: the trophy or its opposite, the two players and the countdown.</summary>
public sealed class ResultPage : SceneObject
{
    /// <summary>
    /// The won and lost groups share these heights, so the emblem and the title stay in place
    /// whichever group is showing.
    /// </summary>
    private const float EmblemY = 500;
    private const float TitleY = 190;

    /// <summary>
    /// The angle is -360 * t, so t = 0.25 gives -90. A full turn at t = 1 looks the same as t = 0,
    /// so starting over there shows no jump. The object to turn comes in as an argument, so the
    /// clip holds no reference to a page.
    /// </summary>
    private static readonly AnimationClip Rays = new() { ["Turn"] = new(30, (rays, t) => rays.Angle = -360 * t, LoopMode.Repeat) };

    private static readonly Color[] ConfettiColors = [Palette.gold, Palette.cream, Palette.lightGreen, Palette.coral, Palette.sky];

    /// <summary>
    /// Static fields are initialized in the order they are written, so this one must stay below
    /// ConfettiColors. Above it, Select would get null and throw while the type is being
    /// initialized.
    /// </summary>
    private static readonly Sprite[] Confetti = [.. ConfettiColors.Select(color => new Plate(color, 4))];

    public ResultPage()
        : base("Result")
    {
        // Added first so that it lies beneath the rest of the page. It covers the screen and
        // blocks the pointer, which keeps taps from reaching the table underneath.
        Add(new SceneObject("Veil", new Picture { Color = Palette.backdropEdge.Faded(0.9f), CoversScreen = true, BlocksPointer = true }));
        // The Entrance delays stagger the reveal: the trophy starts to grow at 0.2 and the payout
        // at 0.5, and each is set to scale 0 beforehand.
        Add(won = new SceneObject("Won")
        {
            Children =
            [
                new Rays(Place.Center(1000, 1000, y: EmblemY))
                {
                    // The argument Rays is the clip field above, whereas the object being
                    // constructed is of the type Rays. SequenceName has to match the clip's key
                    // "Turn".
                    Components = [new AnimationPlayer(Rays) { SequenceName = "Turn", IsPlaying = true }],
                },
                new SceneObject("Confetti", new ParticleEmitter(Confetti) { Rate = (14, 22), ParticleSize = new(30, 16), Lifetime = 4 }),
                new Image("trophy", Place.Center(480, 480, y: EmblemY)) { Components = [new Entrance(fromScale: 0, delay: 0.2f)] },
                new Text(TextKeys.YouWon, TextStyles.lightAmount.Sized(120), Place.Center(960, 160, y: TitleY)),
                new CoinCounter(Place.Center(330, 100, y: 40), "coin-stack") { Components = [new Entrance(fromScale: 0, delay: 0.5f)] }
                    .As(out var payout),
            ],
        });
        Add(lost = new SceneObject("Lost")
        {
            Children =
            [
                new Image("defeat", Place.Center(440, 440, y: EmblemY)) { Components = [new Entrance(fromScale: 0.6f)] },
                new Text(TextKeys.YouLost, TextStyles.lightTitle.Sized(110), Place.Center(960, 160, y: TitleY)),
                new Text(TextKeys.BetterLuck, TextStyles.lightBody.Colored(Palette.mist), Place.Center(900, 100, y: 55)),
            ],
        });
        Add(new Panel(Place.Center(WindowPage.Width, 610, y: -365))
        {
            Children =
            [
                Player(x: -228, out var local),
                new Text(TextKeys.Versus, TextStyles.amount.Sized(56), Place.Top(130, 84, 162)),
                Player(x: 228, out var opponent),
                new Panel(Place.BottomRow(130, 44, sides: 44), Surfaces.card)
                {
                    Children =
                    [
                        new Text(LKeys.NEXTGAMESTARTSIN, TextStyles.heading.Sized(44), Place.Fill(40, 12, 150, 12))
                        {
                            // The caption's right inset of 150 keeps it clear of the countdown
                            // disc, which takes up 16 + 104 = 120 from that edge.
                            align = Alignment.Start,
                        },
                        new Image(new Plate(Palette.teal), Place.Right(104, 104, 16))
                        {
                            Children = [new Text("", TextStyles.lightTitle.Sized(54), Place.Fill(8)).As(out var seconds)],
                        },
                    ],
                },
            ],
        });
        (localPanel, oponentPanel, winnings, countdown) = (local, opponent, payout.label, seconds.label);
    }

    public SceneObject won { get; }

    public SceneObject lost { get; }

    public ResultPanel localPanel { get; }

    public ResultPanel oponentPanel { get; }

    public Label winnings { get; }

    public Label countdown { get; }

    /// <summary>
    /// The value x shifts the block's centre. With a width of 432, -228 covers -444 to -12 and 228
    /// covers 12 to 444, leaving 24 between the two players.
    /// </summary>
    private static SceneObject Player(float x, out ResultPanel panel)
    {
        // The outline is 240 across and the avatar 208, set 16 lower, so both centre on 120 and a
        // rim of 16 shows around the avatar.
        var outline = new Plate(Palette.green) { Shadow = (Palette.gold, 22, 0) };
        var player = new SceneObject("Player", Place.Top(432, 320, 84, x))
        {
            Children =
            [
                new Image(outline, Place.Top(240, 240)) { Children = [new Image("crown", Place.Top(110, 110, -74))] }.As(out var marks),
                new Avatar(Place.Top(208, 208, 16)).As(out var avatar),
                new Text("", TextStyles.heading, Place.BottomRow(70)).As(out var name),
            ],
        };
        // The crown is a child of the outline, so marks hands both to the result panel as a single
        // object.
        panel = new ResultPanel(new PlayerPortrait(name.label, avatar.picture), marks);
        return player;
    }
}
