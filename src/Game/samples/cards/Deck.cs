using Checkers;

namespace CardGame;

/// <summary>A pile made of any number of 52-card decks. Looking at a card leaves it in the pile.</summary>
public sealed class Deck
{
    public Deck(int totalDecks, bool createJocker)
    {
        for (var deckID = 0; deckID < totalDecks; deckID++) CreateDeck(deckID, createJocker);
    }

    public List<Card> cards { get; } = [];

    public bool isDeckEmpty => cards.Count == 0;

    public void CreateDeck(int deckID, bool createJocker)
    {
        for (var suit = CardSuit.Club; suit <= CardSuit.Spade; suit++)
        {
            for (var rank = CardRank.Two; rank <= CardRank.Ace; rank++) cards.Add(new Card(rank, suit, deckID));
        }

        if (createJocker) cards.Add(new Card(CardRank.Jocker, CardSuit.Jocker, deckID));
    }

    public int RemainingCards() => cards.Count;

    public void SortAscending() => cards.Sort();

    public void Shuffle() => ExtensionUtils.Shuffle(cards);

    public Card? GetCard(int index) => cards.ElementAtOrDefault(index);

    public Card? GetRandomCard() => GetCard(Stage.Current.Random.Next(cards.Count));

    public void ReturnCardToDeck(Card? card)
    {
        if (card is not null) cards.Add(card);
    }

    /// <summary>The sample has no rules, so no hand counts as a match.</summary>
    public bool CompareCardsRank(Card[] cards) => false;
}
