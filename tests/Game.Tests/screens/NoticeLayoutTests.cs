/*
 * Plays a match scene with its HUD and notices on the stage, brings up toasts, requests, bubbles
 * and dialogs, and compares the resulting boxes on the canvas. Controls finds the running buttons
 * in sight, BoxOf turns a part's bounds into canvas coordinates, and Overlap compares two such
 * boxes. The boxes mean something only after the animations have run and LayOutNow has been
 * called, so the tests run time first, then lay out, then measure.
 */
namespace Checkers.Tests;

/// <summary>The toasts and request panels of a match, laid over the match as it is when they come, against what the player needs.</summary>
public sealed class NoticeLayoutTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so each one starts from a freshly loaded
    /// match. The game scene is loaded first and the HUD is added to it, because a load that isn't
    /// additive replaces what is there.
    /// </summary>
    public NoticeLayoutTests()
    {
        SceneCatalogue.RegisterAll(Stage.Scenes);
        Stage.Scenes.Load(Game.GAMESCENENAME);
        Stage.Scenes.Load(Game.GAMESCENEHUDNAME, additive: true);
        Host.Show(Notices.Build());
        // The card that the start of the match brings has come and gone.
        Run(7);
        PlayFabManager.instance.achievements.LoadAchievementsData("");

        // As in an online match, where the chat button shows beside the help button.
        Named(nameof(GameSceneUIController.ShowChatWindow)).IsActive = true;
    }

    /// <summary>What happens, in order: the first game is counted, the game is won, a friend asks.</summary>
    public static TheoryData<string> Moments => new()
    {
        "first",
        "won",
        "asks",
        "won asks",
        "asks first",
        "asks won",
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void What_comes_in_covers_no_control_nor_the_prize_nor_each_other(string events)
    {
        // The events come 1.6 seconds apart, so a later card arrives while an earlier one may
        // still be in sight. That is why the same two events are listed in both orders.
        foreach (var happening in events.Split(' '))
        {
            if (happening == "first")
                PlayFabManager.instance.achievements.IncrementAchievement(AchievementID.play1game, 1);
            else if (happening == "won")
                GameManager.instance.WonGame();
            else
                Game.onFriendRequestEvent?.Invoke($"{new FriendRequest("bob", "Bob")}");
            Run(1.6f);
        }

        // A win reaches the result screen a second after it, and the card has its bounce to finish.
        Run(1);
        Stage.Root.LayOutNow();
        // Looks in each holder for the first panel in sight, which is the card itself. A holder
        // that shows nothing adds nothing to the list, so the length of the list is the number of
        // cards on screen.
        var cards = new[] { "AchievementToast", nameof(Notices) }
            .SelectMany(name => Named(name).Subtree(onlyShown: true).OfType<Panel>().Take(1))
            .ToList();
        var pot = GameManagerMain.instance.gameSceneUIController!.betAmountGameObject;
        // The first game and the win share one toast, so together they count once, and a friend's
        // request adds one. For example, "won asks" expects 1 + 1 = 2 cards and "first" expects 1
        // + 0 = 1.
        Assert.Equal((events.Contains("first") || events.Contains("won") ? 1 : 0) + (events.Contains("asks") ? 1 : 0), cards.Count);
        foreach (var card in cards)
        {
            // A card's own buttons lie inside it and would always overlap it, so parts of the card
            // are left out. Buttons of the other card stay in, which is how the cards are kept off
            // each other.
            var needed = Controls().Append(pot).Where(part => part.IsShown && !card.Subtree().Contains(part)).ToList();
            // Assert.All passes on an empty list, so this makes sure that there was something to
            // cover.
            Assert.NotEmpty(needed);
            Assert.All(needed, part => Assert.False(Overlap(BoxOf(card), BoxOf(part)), $"{card.Parent!.Name} covers {(part == pot ? "the prize" : part.Name)} after: {events}"));
        }
    }

    [Fact]
    public void A_chat_bubble_leaves_its_players_name_and_picture_every_control_and_the_board_in_sight()
    {
        var hud = GameManagerMain.instance.gameSceneUIController!;
        Named(nameof(GameSceneUIController.AddFriend)).IsActive = true;
        hud.oponentBubble.Say("<size=100><sprite=0>");
        hud.localBubble.Say("Well played, thank you!");
        Run(1);
        Stage.Root.LayOutNow();

        // The opponent's strip is the upper one.
        var strips = Stage.Root.Subtree(onlyShown: true).OfType<PlayerStrip>().OrderByDescending(strip => BoxOf(strip).Center.Y);
        var bubbles = new[] { hud.oponentBubble, hud.localBubble }.Select(bubble => bubble.Owner);
        // Zip pairs by position: the bubbles are listed opponent first, and the strips are sorted
        // from the top down, so both sequences must keep that order for a bubble to meet its own
        // player's strip.
        foreach (var (bubble, strip) in bubbles.Zip(strips, (bubble, strip) => (BoxOf(bubble), strip.panel.portrait)))
        {
            // A bubble without width could lie over a part without counting as a real cover, so
            // the bubble must have opened before its box is compared.
            Assert.True(bubble.Size.X > 0);
            var needed = Controls().Concat([Named("Squares"), strip.name.Owner, strip.avatar.Owner]).ToList();
            Assert.All(needed, part => Assert.False(Overlap(bubble, BoxOf(part)), $"A bubble covers {part.Name}"));
        }
    }

    [Fact]
    public void Every_achievement_fits_its_card_in_every_language()
    {
        var card = Named("AchievementToast").Children.Single();
        card.IsActive = true;
        // The card's first label is the heading and its last the achievement's name, so a label
        // added after the name would be filled and measured in its place.
        var (heading, name) = (card.GetAll<Label>().First(), card.GetAll<Label>().Last());
        List<string> faults = [];
        foreach (var language in Enum.GetNames<LanguageCode>())
        {
            Stage.Texts.Language = language;
            foreach (var achievement in Achievement.all)
            {
                name.Text = achievement.achievementTitle;
                Stage.Root.LayOutNow();
                // AddRange runs the query at once, while the labels still hold this language and
                // title. Collecting all faults before the assertion lets one run report every text
                // that doesn't fit.
                faults.AddRange(new[] { heading, name }.Where(label => label.Overflows || label.FittedFontSize < Readability.smallestFontSize)
                    .Select(label => $"{language}: {label.Text} at {label.FittedFontSize}"));
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("en", "Oops! Your friend left the game, so it can’t be continued.")]
    [InlineData("de", "Hoppla! Dein Freund hat die Partie verlassen, deshalb kann sie nicht weitergehen.")]
    [InlineData("pt", "Ops! Seu amigo saiu da partida, então ela não pode continuar.")]
    public void The_notice_that_a_friend_has_left_is_one_sentence_in_the_players_language(string language, string notice)
    {
        Stage.Texts.Language = language;
        GameManager.instance!.FriendLeftGameDialog();

        Assert.Equal(notice, DialogBox.messageBox!.body.Text);
    }

    private SceneObject Named(string name) => Stage.Root.Subtree().First(part => part.Name == name);

    private IEnumerable<SceneObject> Controls() =>
        Stage.Root.Subtree(onlyShown: true).Where(part => part.Components.Any(component => component is UIButton { IsRunning: true }));

    private static Box BoxOf(SceneObject part)
    {
        // The transform may flip or turn the axes, so the two corners can come out in any order.
        // Corners at (5, 2) and (1, 8), for example, give a minimum of (1, 2) and a size of (4,
        // 6).
        var (one, other) = (Vector2.Transform(part.Bounds.Min, part.ToCanvas), Vector2.Transform(part.Bounds.Max, part.ToCanvas));
        return new Box(Vector2.Min(one, other), Vector2.Abs(other - one));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch don't overlap: one that ends at x = 10
    /// and another that starts there are apart.
    /// </summary>
    private static bool Overlap(Box one, Box other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
