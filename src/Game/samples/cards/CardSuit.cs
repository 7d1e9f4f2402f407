namespace CardGame;

/// <summary>A card's suit; the joker has one of its own.</summary>
public enum CardSuit
{
    Club = 1,
    Diamond,
    Heart,
    Spade,
    Jocker = 0,
}
