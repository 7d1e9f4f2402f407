/*
 * Builds the fortune wheel window and the FortuneWheelManager that runs it. Build makes a face per
 * prize, then the page, then the manager, which receives the page's widgets and one sector per
 * prize. The Prizes table drives both the faces and the sectors, so what is drawn and what is paid
 * come from the same row. Spins and closing go from the page to the manager, and a win comes back
 * through the sector's callback to RewardCoins.
 */
namespace Checkers;

/// <summary>The fortune wheel, with the player's coins above it and the ways to spin it below.</summary>
internal static class WheelWindow
{
    private const float WheelSize = 860;

    // The prizes come to 156 coins a spin on average.
    private const int TurnCost = 200;

    /// <summary>
    /// The weights add up to 100, so they read as percentages: 1000 coins has weight 2 and adds
    /// 1000 × 2 / 100 = 20 to the average. A change here shifts that average against TurnCost. The
    /// order counts too, as the index sets a prize's place on the wheel.
    /// </summary>
    private static readonly (int coins, int weight)[] Prizes = [(50, 20), (300, 8), (100, 22), (500, 4), (75, 16), (200, 12), (150, 16), (1000, 2)];

    private static Place buttonPlace => Place.Sized(420, TextButton.Height);

    public static SceneObject Build(IntroScreenUIController menu)
    {
        // The page's buttons need the manager and the manager needs the page, so the lambdas
        // capture this variable and read it when pressed. It must be assigned before the window
        // can be used.
        FortuneWheelManager wheel = null!;
        // ToArray matters: the faces are used twice, as the wheel's children and for the sectors'
        // labels. A lazy query would make a second set, and the manager would hold labels that are
        // not on the wheel.
        var faces = Prizes.Select((prize, index) => new SectorFace(index, prize.coins)).ToArray();
        var page = new WindowPage(UIWindows.DailyRewardWindow, LKeys.SPINANDWIN, onClose: () => wheel.ClosePanel())
        {
            rows =
            [
                new SceneObject("Balance", Place.Sized(0, 116))
                {
                    Children =
                    [
                        new Panel(Place.Top(320, 92), Surfaces.goldCard)
                        {
                            Children =
                            [
                                new Image("coin", Place.Left(68, 68, 18)),
                                new Text("", TextStyles.amount, Place.Fill(92, 8, 24, 8)).As(out var coins),
                            ],
                        },
                        new Text("", TextStyles.amount.Sized(72), Place.TopRight(250, 92)) { IsActive = false }.As(out var change),
                    ],
                },
                new SceneObject("Wheel", Place.Sized(WheelSize, WheelSize))
                {
                    Children =
                    [
                        new Image("wheel", Place.Fill()) { Children = faces }.As(out var circle),
                        new Image("wheel-frame", Place.Fill()),
                        new Image("wheel-pointer", Place.Top(130, 130, -36).WithPivot(0.5f, 0.8f)).As(out var pointer),
                    ],
                },
                new SceneObject("Timer", Place.Sized(0, 120))
                {
                    Children =
                    [
                        new Text(LKeys.NEXTFREETURN, TextStyles.caption, Place.TopRow(50)),
                        new Text("", TextStyles.title.Sized(56), Place.BottomRow(72)).As(out var countdown),
                    ],
                }.As(out var timer),
                new SceneObject("Spins", Place.Sized(0, TextButton.Height), new RowLayout(24))
                {
                    Children =
                    [
                        new TextButton(() => wheel.TurnWheelButtonClick(), LKeys.FREESPIN, ButtonLook.main, buttonPlace).As(out var free),
                        new TextButton(() => wheel.TurnWheelButtonClick(), null, ButtonLook.main, buttonPlace).As(out var paid),
                        new TextButton(() => wheel.TurnWheelForCoins(), null, ButtonLook.gold, buttonPlace).As(out var forCoins),
                    ],
                },
            ],
        };
        // The price is set as plain text from the constant, so the button and the manager's
        // TurnCost cannot differ.
        forCoins.label.Text = $"{TurnCost}";
        AddSymbol(forCoins);
        change.Add(new Entrance(fromScale: 0.3f));

        // One assignment sets both the controller's field and the captured variable. This is why
        // Build takes the controller itself and not a function that finds it later: the controller
        // must exist by now.
        menu.freeRewardManager = wheel = new FortuneWheelManager
        {
            uiController = menu,
            fortuneWheelWindow = page,
            Circle = circle,
            pointer = pointer,
            Sectors =
            [
                .. Prizes.Zip(faces, (prize, face) => new FortuneWheelSector
                {
                    ValueTextObject = face.label,
                    RewardValue = prize.coins,
                    Probability = prize.weight,
                    RewardCallback = () => wheel.RewardCoins(prize.coins),
                }),
            ],
            TurnCost = TurnCost,
            TimerMaxHours = 4,
            TimerMaxSeconds = 0,
            CurrentCoinsText = coins.label,
            DeltaCoinsText = change.label,
            NextTurnTimerWrapper = timer,
            NextFreeTurnTimerText = countdown.label,
            FreeTurnButton = free.button,
            PaidTurnButton = paid.button,
            coinTurnButton = forCoins.button,
            paidTurnText = paid.label,
            paidTurnButtonChildImage = AddSymbol(paid),
            paidTurnVideoSprite = Art.Icon("video-camera"),
            paidTurnCoinSprite = Art.Named("coin"),
        };
        // The manager sits on the page's parent, not on the page, so switching the page off leaves
        // the manager's own object as it is.
        return new SceneObject("FortuneWheel", wheel) { Children = [page] };
    }

    /// <summary>
    /// Puts a coin on the button and returns its picture, which the manager keeps for the paid
    /// button to change its sprite. Call it once per button, as a second call would add another
    /// coin and move the text again.
    /// </summary>
    private static Picture AddSymbol(TextButton button)
    {
        button.Add(new Image("coin", Place.Left(72, 72, 48, ButtonLook.main.rise)).As(out var symbol));
        // The shift is half the coin's width of 72, which makes room for it at the left.
        button.text.Position += new Vector2(36, 0);
        return symbol.picture;
    }

    /// <summary>A sector's prize, upright when the sector is under the pointer.</summary>
    private sealed class SectorFace : SceneObject
    {
        public SectorFace(int index, int coins)
            : base("Sector")
        {
            // The arms are tried from the top, so the highest limit must come first: 1000 gives
            // the chest, 500 and 300 the pile, 200 and 150 the stack, and 100 or less a single
            // coin.
            var art = coins switch { >= 1000 => "chest", >= 300 => "coin-pile", >= 150 => "coin-stack", _ => "coin" };
            var artSize = art == "coin" ? 76 : 112;
            // The face is turned against its sector's angle, so it stands upright once the wheel
            // has turned by that angle. The text and the art sit 300 and 200 above the centre, so
            // the turn carries them round into their own sector.
            Angle = -FortuneWheelSector.AngleOf(index, Prizes.Length);
            Add(new Text("", TextStyles.lightTitle.Sized(66).Colored(Color.White), Place.Center(200, 90, y: 300)).As(out var prize));
            Add(new Image(art, Place.Center(artSize, artSize, y: 200)));
            label = prize.label;
            label.Shadow = Palette.shadow;
        }

        public Label label { get; }
    }
}
