namespace CardGame;

/// <summary>A playing card, ordered by rank and then by suit.</summary>
public sealed class Card(CardRank rank, CardSuit suit, int deckID) : IComparable<Card>
{
    public CardRank rank { get; } = rank;

    public CardSuit suit { get; } = suit;

    /// <summary>Which of a pile's decks the card belongs to.</summary>
    public int deckID { get; } = deckID;

    public int CompareTo(Card? otherCard) => otherCard is null ? 1 : (rank, suit).CompareTo((otherCard.rank, otherCard.suit));

    public string StylizedName() => $"{suit}_{rank}";

    public bool IsFromDeck(int deckId) => deckId == deckID;
}
