/*
 * Builds two help windows from the same parts: each public method lists its cards in reading
 * order, Card lays out a picture beside a title and text, and Guide puts the cards in a scrolling
 * column. Texts are passed as keys, and some diagrams serve both windows.
 */
namespace Checkers;

/// <summary>The rules and the instructions, for the menu and for the match: each a list of illustrated cards.</summary>
public static class GuideWindows
{
    private const float PictureSize = 300;
    /// <summary>
    /// Used both as the margin around a picture and as the gap between cards, so changing it alters
    /// the height of the cards too.
    /// </summary>
    private const float Inset = 24;

    public static WindowPage GameRules() => Guide(
        UIWindows.GameRulesWindow,
        LKeys.GAMERULES,
        Card("diagrams/setup", TextKeys.RuleBoardTitle, TextKeys.RuleBoard),
        Card("diagrams/move", TextKeys.RuleMoveTitle, TextKeys.RuleMove),
        Card("diagrams/capture", TextKeys.RuleCaptureTitle, TextKeys.RuleCapture),
        Card("diagrams/double-jump", TextKeys.RuleChainTitle, TextKeys.RuleChain),
        Card("diagrams/crowning", TextKeys.RuleCrownTitle, TextKeys.RuleCrown),
        Card("diagrams/king-move", TextKeys.RuleKingTitle, TextKeys.RuleKing),
        Card("trophy", TextKeys.RuleWinTitle, TextKeys.RuleWin));

    public static WindowPage HowToPlay() => Guide(
        UIWindows.HowToPlayWindow,
        LKeys.HOWTOPLAY,
        Card("coin-pile", TextKeys.HowToStakeTitle, TextKeys.HowToStake),
        Card("diagrams/select", TextKeys.HowToSelectTitle, TextKeys.HowToSelect),
        Card("diagrams/move", TextKeys.HowToMoveTitle, TextKeys.HowToMove),
        Card("diagrams/double-jump", TextKeys.HowToJumpTitle, TextKeys.HowToJump),
        Card("mode-online", TextKeys.HowToOnlineTitle, TextKeys.HowToOnline),
        Card("mode-friends", TextKeys.HowToFriendsTitle, TextKeys.HowToFriends));

    /// <summary>
    /// The column grows with its cards and scrolls inside the fixed body: seven cards of 348 with
    /// six gaps of 24 come to 2580, about twice the 1300 on show.
    /// </summary>
    private static WindowPage Guide(UIWindows name, LKeys title, params SceneObject[] cards) => new(name, title, bodyHeight: 1300)
    {
        content = [new ScrollArea(Place.Fill(), new ColumnLayout(Inset) { FitsContent = true }) { items = cards }],
    };

    /// <summary>
    /// A card is 300 + 2 × 24 = 348 high. The words start at 352, clear of the picture, and have
    /// 348 - 36 = 312 of height, of which the title, gap and body use 60 + 4 + 240 = 304. A taller
    /// title or body therefore needs a taller card.
    /// </summary>
    private static Panel Card(string art, TextKeys title, TextKeys body) => new(Place.Sized(0, PictureSize + 2 * Inset), Surfaces.card)
    {
        Children =
        [
            new Image(art, Place.Left(PictureSize, PictureSize, Inset)),
            new SceneObject("Words", Place.Fill(PictureSize + 2 * Inset + 4, 18, Inset, 18), new ColumnLayout(4))
            {
                Children =
                [
                    new Text(title, TextStyles.heading.Sized(44), Place.Sized(0, 60)) { align = Alignment.Start },
                    new Text(body, TextStyles.body.Sized(38), Place.Sized(0, 240))
                    {
                        align = Alignment.Start,
                        verticalAlign = Alignment.Start,
                    },
                ],
            },
        ],
    };
}
