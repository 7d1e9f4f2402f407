namespace Checkers;

/// <summary>The pictures that a card is put together from.</summary>
public sealed class CardAssetsReference
{
    public IReadOnlyList<Sprite> cardBGSprites { get; } = [Art("back")];

    public Sprite cardFaceSprite { get; } = Art("face");

    public Sprite clubSprite { get; } = Art("club");

    public Sprite diamondSprite { get; } = Art("diamond");

    public Sprite heartSprite { get; } = Art("heart");

    public Sprite spadeSprite { get; } = Art("spade");

    public Sprite jackSprite { get; } = Art("jack");

    public Sprite queenSprite { get; } = Art("queen");

    public Sprite kingSprite { get; } = Art("king");

    public Sprite jokerSprite { get; } = Art("joker");

    /// <summary>The white rank symbols, from the two to the joker.</summary>
    public IReadOnlyList<Sprite> numberSprites { get; } = [.. Enum.GetValues<CardGame.CardRank>().Select(rank => Art($"rank-{(int)rank}"))];

    private static Sprite Art(string name) => Assets.Sprite($"art/cards/{name}.svg");
}
