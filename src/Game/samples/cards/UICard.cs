/*
 * Shows one Card through six pictures and handles flipping, selection and clicks, while the other
 * half of the class moves the card under the pointer. SetupCard has to run first: it supplies the
 * card, the canvas and camera that dragging needs, and the scale that flips return to. The face
 * pictures stay as they are through a flip; only the back picture over them is switched on or off.
 * The two halves share draggingCard, which keeps a click from flipping a card in mid-drag.
 */
using CardGame;

namespace Checkers;

/// <summary>A card on the table, which a click turns over.</summary>
public sealed partial class UICard : Component, IPointerTarget
{
    /// <summary>
    /// Seconds for half a flip; narrowing and widening take this long each, so a whole flip lasts
    /// 0.6.
    /// </summary>
    public const float CARDFLIPTIME = 0.3f;

    private static readonly Color Red = Color.Hex(0xD0242F);

    public required Picture cardFaceImage { get; init; }

    public required Picture cardBGImage { get; init; }

    public required Picture cardSuitBigImage { get; init; }

    public required Picture cardSuitSmallImage { get; init; }

    public required Picture cardRankSprite { get; init; }

    public required Picture cardSelectionTintImage { get; init; }

    public Card card { get; private set; } = null!;

    /// <summary>Whether the card lies face down, or will once its flip has ended.</summary>
    public bool cardFlipped { get; private set; }

    /// <summary>
    /// True from the start of a flip until the widening has ended, not just until the side changes.
    /// </summary>
    public bool tweeningFlipCard { get; private set; }

    public bool selected { get; private set; }

    public SceneObject myRect => Owner;

    /// <summary>The scale at set-up, to which each flip returns.</summary>
    public Vector2 defaultScale { get; private set; } = Vector2.One;

    public void SetupCard(Card card, CardAssetsReference cardAssetsReference, SceneObject canvasRoot, Camera uiCamera)
    {
        (this.card, this.canvasRoot, this.uiCamera) = (card, canvasRoot, uiCamera);
        cardSelectionTintImage.IsEnabled = false;
        // Read from the object as it stands, so any scaling of the card must be done before
        // set-up.
        defaultScale = myRect.Scale;
        UpdateCardValue(cardAssetsReference);
        myRect.Name = card.StylizedName();
    }

    public void UpdateCardValue(CardAssetsReference cardAssetsReference)
    {
        var art = cardAssetsReference;
        // The joker's suit has no sprite; the null hides the small suit below and selects the
        // joker art for the big one.
        var suit = card.suit switch
        {
            CardSuit.Club => art.clubSprite,
            CardSuit.Diamond => art.diamondSprite,
            CardSuit.Heart => art.heartSprite,
            CardSuit.Spade => art.spadeSprite,
            _ => null,
        };

        cardFaceImage.Sprite = art.cardFaceSprite;
        cardBGImage.Sprite = art.cardBGSprites[0];
        // Sprites are ordered by rank from Two: Two is at 0, Ace at 14 - 2 = 12 and the joker at
        // 13, so the list needs 14 entries.
        cardRankSprite.Sprite = art.numberSprites[card.rank - CardRank.Two];
        cardRankSprite.Color = card.suit is CardSuit.Diamond or CardSuit.Heart ? Red : Color.Black;
        cardSuitSmallImage.Sprite = suit;
        cardSuitSmallImage.IsEnabled = suit is not null;
        cardSuitBigImage.Sprite = suit is null ? art.jokerSprite : card.rank switch
        {
            CardRank.Jack => art.jackSprite,
            CardRank.Queen => art.queenSprite,
            CardRank.King => art.kingSprite,
            _ => suit,
        };
    }

    /// <summary>Narrows the card to its edge, changes its side and widens it again.</summary>
    public void FlipCard()
    {
        tweeningFlipCard = true;
        // Changed at once, while the back picture waits for the halfway point.
        cardFlipped = !cardFlipped;
        // The card grows slightly taller as it narrows: from a scale of (1, 1) it reaches (0,
        // 1.1).
        myRect.ScaleTo(new Vector2(0, myRect.Scale.Y + 0.1f), CARDFLIPTIME).OnComplete(() =>
        {
            // The width is zero at this moment, so the change of side is not seen.
            cardBGImage.IsEnabled = cardFlipped;
            myRect.ScaleTo(defaultScale, CARDFLIPTIME).Eased(Ease.OutBack).OnComplete(() => tweeningFlipCard = false);
        });
    }

    public void QuickFlip() => cardBGImage.IsEnabled = cardFlipped = !cardFlipped;

    public void HideCard() => myRect.IsActive = false;

    public void ToggleSelection() => cardSelectionTintImage.IsEnabled = selected = !selected;

    void IPointerTarget.OnClick(PointerEvent pointer)
    {
        if (!draggingCard) FlipCard();
    }
}
