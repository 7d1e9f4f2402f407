namespace CardGame;

/// <summary>A card's rank, from the lowest to the joker's.</summary>
public enum CardRank
{
    Two = 2,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
    Ace,
    Jocker,
}
