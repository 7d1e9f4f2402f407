/*
 * Checks the card sample from its deck up to its scene. The first tests use Deck alone, for order,
 * shuffling and drawing. The others show the scene or a single card, act on it by pointer or
 * method, and let simulated time pass before they look at the result. LoadSample provides the
 * started scene for those that need the whole pile.
 */
using CardGame;

namespace Checkers.Tests;

public sealed class CardTests : GameTest
{
    [Fact]
    public void Decks_are_made_by_suit_and_sorted_by_rank_with_the_jokers_last()
    {
        var deck = new Deck(totalDecks: 2, createJocker: true);
        string[] NamesAt(params int[] indices) => [.. indices.Select(index => deck.GetCard(index)!.StylizedName())];

        // One deck is 4 suits of 13 cards and a joker, 53 in all. Index 12 ends the first suit, 51
        // the last suit and 52 is the joker; 105 is the joker of the second deck.
        Assert.Equal(["Club_Two", "Club_Ace", "Spade_Ace", "Jocker_Jocker", "Jocker_Jocker"], NamesAt(0, 12, 51, 52, 105));
        Assert.True(deck.cards[52].IsFromDeck(0) && deck.cards[53].IsFromDeck(1));

        // The copy is needed because Shuffle changes the deck's own list, which would otherwise be
        // compared with itself.
        var unshuffled = deck.cards.ToList();
        deck.Shuffle();
        Assert.NotEqual(unshuffled, deck.cards);

        deck.SortAscending();
        // With two decks each rank fills 8 places, so the twos end at 7 and the threes begin at 8.
        // The 13 ranks fill 104 places, which leaves 104 and 105 for the jokers.
        Assert.Equal(["Club_Two", "Diamond_Two", "Spade_Two", "Club_Three", "Spade_Ace", "Jocker_Jocker"], NamesAt(1, 2, 7, 8, 103, 104));
    }

    [Fact]
    public void Every_card_of_the_pile_can_be_drawn_and_none_beyond_it()
    {
        var deck = new Deck(totalDecks: 0, createJocker: true);
        Assert.Null(deck.GetRandomCard());

        Card[] pile = [new(CardRank.Two, CardSuit.Club, 0), new(CardRank.Ten, CardSuit.Heart, 0)];
        // The null at the end must be ignored; the next check finds just two cards in the pile.
        Array.ForEach([.. pile, null], deck.ReturnCardToDeck);

        // Asks for the indices -1 to 2, one beyond the pile at either end, where the answer is
        // null.
        Assert.Equal([null, pile[0], pile[1], null], Enumerable.Range(-1, 4).Select(deck.GetCard));
        // Fifty draws bring up both cards and no null, so drawing does not remove a card from the
        // pile.
        Assert.Equal(pile, Enumerable.Range(0, 50).Select(_ => deck.GetRandomCard()).Distinct().Order());
    }

    [Fact]
    public void A_dragged_card_follows_the_pointer_and_only_a_click_turns_it_over()
    {
        var card = LoadSample().topCard!;
        var destination = new Vector2(200, 300);

        Stage.Pointer.Press(Stage.Camera.ToScreen(card.myRect.CanvasPosition));
        Stage.Pointer.Move(Stage.Camera.ToScreen(destination));
        Run(0.2f);
        // The card trails the pointer by an animation, so it only has to be within one unit after
        // 0.2 seconds.
        Assert.InRange(Vector2.Distance(destination, card.myRect.CanvasPosition), 0, 1);

        Stage.Pointer.Release(Stage.Camera.ToScreen(destination));
        Run(1);
        // The second that has passed is longer than a flip takes, so the release of a drag did not
        // start one.
        Assert.True(card.cardBGImage.IsEnabled);

        Host.Tap(card.myRect);
        Run(0.2f);
        // Early in the flip the background still shows. By 0.7 seconds it is hidden, the flip has
        // finished and the scale is at 0.5.
        Assert.True(card.cardBGImage.IsEnabled);
        Run(0.5f);
        Assert.Equal((false, false, new Vector2(0.5f)), (card.cardBGImage.IsEnabled, card.tweeningFlipCard, card.myRect.Scale));
    }

    [Fact]
    public void Taking_cards_reveals_the_pile_from_the_top_until_it_is_empty()
    {
        var sample = LoadSample();

        sample.TweenSingleCardToTouchPos();
        Assert.Equal(["Spade_King", "Spade_Ace"], sample.uiCards.Where(card => card.myRect.IsShown).Select(card => card.myRect.Name));

        // With the card taken above this makes 53, which brings the index to 0 with all the cards
        // shown.
        for (var taken = 1; taken < 53; taken++) sample.TweenSingleCardToTouchPos();
        Assert.Equal(0, sample.uiCardsIndex);
        Assert.All(sample.uiCards, card => Assert.True(card.myRect.IsShown));
    }

    [Fact]
    public void A_blast_scatters_every_card_within_reach_and_keeps_it_on_the_table()
    {
        var sample = LoadSample();
        var start = sample.uiCards.Select(card => card.myRect.LocalPosition).ToList();
        // The table is the only Panel beside the sample under the same parent; a second one there
        // would make Single throw.
        var table = OnCanvas(sample.Owner.Parent!.Children.OfType<Panel>().Single());

        sample.BlastCards();
        Assert.All(sample.uiCards.Select(card => OnCanvas(card.myRect)), card => Assert.True(
            card.Min.X >= table.Min.X && card.Min.Y >= table.Min.Y && card.Max.X <= table.Max.X && card.Max.Y <= table.Max.Y,
            $"A card at {card.Center} is off the table"));

        sample.BlastCards();
        var moves = sample.uiCards.Select((card, index) => card.myRect.LocalPosition - start[index]).ToList();
        // The offsets are measured from before the first blast, so they are the sum of two. The
        // bounds fit two whole-number moves from -400 to 399 on each axis.
        Assert.All(moves, move => Assert.True(move == Vector2.Round(move) && move.X is >= -800 and <= 798 && move.Y is >= -800 and <= 798));
        // Guards against a blast that pushes the cards all the same way: more than 40 different
        // offsets are needed.
        Assert.True(moves.Distinct().Count() > 40);

        // Gives an object's bounds in canvas units. The transform may swap the corners, hence the
        // Min and Abs before the box is built from a corner and a size.
        static Box OnCanvas(SceneObject shown)
        {
            var (min, max) = (Vector2.Transform(shown.Bounds.Min, shown.ToCanvas), Vector2.Transform(shown.Bounds.Max, shown.ToCanvas));
            return new(Vector2.Min(min, max), Vector2.Abs(max - min));
        }
    }

    /// <summary>
    /// An ace shows its suit large, a queen shows her picture large with the suit small, and a
    /// joker has no small symbol at all.
    /// </summary>
    [Theory]
    [InlineData(CardRank.Ace, CardSuit.Heart, "heart", "heart")]
    [InlineData(CardRank.Queen, CardSuit.Club, "queen", "club")]
    [InlineData(CardRank.Jocker, CardSuit.Jocker, "joker", null)]
    public void A_card_shows_its_suit_or_its_picture(CardRank rank, CardSuit suit, string large, string? small)
    {
        var view = Host.Show(CardGameScene.BuildCard()).Require<UICard>();

        view.SetupCard(new Card(rank, suit, deckID: 0), new CardAssetsReference(), Stage.Root, Stage.Camera);

        Picture[] symbols = [view.cardRankSprite, view.cardSuitBigImage, view.cardSuitSmallImage];
        // A disabled symbol counts as null whatever sprite it still holds, since only what can be
        // seen matters.
        var shown = symbols.Select(symbol => symbol.IsEnabled ? ((SvgSprite)symbol.Sprite!).Name : null);
        Assert.Equal([$"rank-{(int)rank}", large, small], shown);
    }

    private CardGameSample LoadSample()
    {
        var scene = Host.Show(CardGameScene.Build());
        Run();
        return scene.GetAll<CardGameSample>().Single();
    }
}
