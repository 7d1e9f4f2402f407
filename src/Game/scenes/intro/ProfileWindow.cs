/*
 * Builds the profile window from three helpers: Player for the picture, name and level, Figure for
 * the three number cards, and Identity for the account id. Each helper returns its piece and hands
 * its changing parts out, and Build gathers them into one Widgets record. The texts for the
 * player's data start empty, so the window shows nothing of the player until the holder of that
 * record fills it.
 */
namespace Checkers;

/// <summary>The player's picture, level, record and id.</summary>
internal static class ProfileWindow
{
    public static WindowPage Build(Func<IntroScreenUIController> menu, out Widgets widgets)
    {
        // The three cards and the two buttons fill the same width: 3 × 272 + 2 × 24 = 864 and 2 ×
        // 420 + 24 = 864. A change to one row needs a matching change to the other.
        var page = new WindowPage(UIWindows.ProfileWindow, TextKeys.Profile)
        {
            rows =
            [
                Player(menu, out var player),
                new SceneObject("Record", Place.Sized(0, 270), new RowLayout(24))
                {
                    Children =
                    [
                        Figure("coin-stack", TextKeys.CoinBalance, out var coins),
                        Figure("piece-black", LKeys.GAMESPLAYED, out var played),
                        Figure("trophy", LKeys.GAMESWON, out var won),
                    ],
                },
                Identity(menu, out var id, out var copiedHint),
                new SceneObject("Buttons", Place.Sized(0, TextButton.Height), new RowLayout(24))
                {
                    Children =
                    [
                        new TextButton(
                            () => menu().LogOutFromPlayfab(), LKeys.LOGOUT, ButtonLook.sand, Place.Sized(420, TextButton.Height)),
                        new TextButton(
                            () => menu().ShowUpdateProfileWindow(), LKeys.UPDATEPROFILE, ButtonLook.main, Place.Sized(420, TextButton.Height))
                            .As<SceneObject>(out var update),
                    ],
                },
            ],
        };
        // The update button goes back, like the name's pencil in the player part, because both
        // open the same window; hiding one alone would leave the other way in.
        widgets = new Widgets(player, coins, played, won, id, copiedHint, update);
        return page;
    }

    private static SceneObject Player(Func<IntroScreenUIController> menu, out PlayerWidgets widgets)
    {
        // The spinner is centred on the avatar: 80 + 50 = 130, half of 260. On the right, the name
        // takes 10 to 94, the level 98 to 208 and the bar 220 to 250 of the 270.
        var player = new SceneObject("Player", Place.Sized(0, 270))
        {
            Children =
            [
                new Avatar(Place.Left(260, 260)).As(out var avatar),
                new Spinner(Palette.cream, Place.Left(100, 100, 80)).As(out var loader),
                new Text("", TextStyles.title.Sized(56), Place.TopRight(568, 84, top: 10)) { align = Alignment.Start }.As(out var name),
                new IconButton(() => menu().ShowUpdateProfileWindow(), "pencil-simple", ButtonLook.sand, Place.BottomLeft(84, 88, 184))
                    .As<SceneObject>(out var editName),
                new Text("", TextStyles.body.Sized(38), Place.TopRight(568, 110, top: 98)) { align = Alignment.Start }.As(out var level),
                new ProgressBar(Place.BottomRight(568, 30, bottom: 20)).As(out var bar),
            ],
        };
        widgets = new PlayerWidgets(avatar.picture, loader, name.label, level.label, bar.slider, editName);
        return player;
    }

    /// <summary>
    /// The caption is typed as Enum because the callers pass keys from two enums, TextKeys and
    /// LKeys.
    /// </summary>
    private static Panel Figure(string art, Enum caption, out Label figure)
    {
        // The parts stack without overlap: art from 16 to 126, the amount from 126 to 198, the
        // caption from 198 to 254, and 16 left at the bottom.
        var card = new Panel(Place.Sized(272, 270), Surfaces.card)
        {
            Children =
            [
                new Image(art, Place.Top(110, 110, 16)),
                new Text("", TextStyles.amount.Sized(56), Place.TopRow(72, 126, sides: 16)).As(out var amount),
                new Text(caption, TextStyles.caption.Sized(32), Place.BottomRow(56, 16, sides: 12)),
            ],
        };
        // Only the amount's label goes out; the art and the caption are settled here.
        figure = amount.label;
        return card;
    }

    private static SceneObject Identity(Func<IntroScreenUIController> menu, out Label idLabel, out Label copiedHint)
    {
        // The hint has its words from the start while the id is blank. Both labels go back, so the
        // caller can write the id and control the hint around CopyUserID.
        var identity = new SceneObject("Identity", Place.Sized(0, 136))
        {
            Children =
            [
                new Text("", TextStyles.caption, Place.TopLeft(740, 96, 8)) { align = Alignment.Start }.As(out var id),
                new IconButton(() => menu().CopyUserID(), "copy", ButtonLook.sand, Place.TopRight(92, 96)),
                new Text(LKeys.IDCOPIED, TextStyles.heading.Sized(32).Colored(Palette.green), Place.BottomRow(44)).As(out var hint),
            ],
        };
        (idLabel, copiedHint) = (id.label, hint.label);
        return identity;
    }

    /// <summary>The player's picture, with its spinner while it loads, name and level, and the way to change them.</summary>
    public sealed record PlayerWidgets(
        Picture avatar, SceneObject loader, Label name, Label level, Slider levelBar, SceneObject editNameButton);

    /// <summary>What the profile window shows of the player.</summary>
    public sealed record Widgets(
        PlayerWidgets player, Label coins, Label gamesPlayed, Label gamesWon, Label accountId, Label idCopiedHint,
        SceneObject updateProfileButton);
}
