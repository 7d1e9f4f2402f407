/*
 * Creates a card object for each card of the deck at one shared point, with only the top one
 * active. The uiCardsIndex splits uiCards in two: cards below it are still in the pile, the rest
 * have been taken. The tween methods set flags and record the time and place of the tap, and those
 * flags stay set until the scene is loaded again.
 */
using CardGame;

namespace Checkers;

/// <summary>Lays a deck out as a face-down pile. Requests to move cards to the tap are recorded, for a game to act on.</summary>
public sealed class CardGameSample : Component
{
    private const int BlastReach = 400;

    private static readonly Vector2 PilePosition = new(-400, 0);
    private static readonly Vector2 CardScale = new(0.5f);

    public required CardAssetsReference cardAssetsReference { get; init; }

    public required Func<SceneObject> uiCardPrefab { get; init; }

    public SceneObject canvasRoot => Owner;

    public Camera uiCamera => Stage.Camera;

    public Deck deck { get; } = new(totalDecks: 1, createJocker: false);

    public List<UICard> uiCards { get; } = [];

    /// <summary>How many cards are still in the pile.</summary>
    public int uiCardsIndex { get; private set; }

    /// <summary>
    /// With 3 cards left this is uiCards[2]; with none the index is -1, which gives null instead of
    /// throwing.
    /// </summary>
    public UICard? topCard => uiCards.ElementAtOrDefault(uiCardsIndex - 1);

    public float tweenSpeed { get; private set; }

    public bool rotateTween { get; private set; }

    public bool tweenWholeDeck { get; private set; }

    public bool tweenTopCard { get; private set; }

    public float tweenStartTime { get; private set; }

    public DateTimeOffset tweenStartDateTime { get; private set; }

    public float tweenDistance { get; private set; }

    public Vector2 screenTapPos { get; private set; }

    public void BlastCards()
    {
        // Offsets add to the present position, so repeated blasts scatter the cards further,
        // inactive and taken ones included.
        foreach (var uiCard in uiCards) uiCard.myRect.LocalPosition += new Vector2(Offset(), Offset());

        // Next excludes its upper bound, so an offset runs from -400 to 399.
        int Offset() => Stage.Random.Next(-BlastReach, BlastReach);
    }

    public void TweenCardToTouchPos()
    {
        tweenWholeDeck = true;
        RecordTap();
    }

    public void TweenSingleCardToTouchPos()
    {
        // Held before the index drops, because topCard is worked out afresh at each read and would
        // then give the next card.
        if (topCard is not { } taken) return;

        tweenTopCard = true;
        uiCardsIndex--;
        // Has to precede the distance below, which reads the tap position set here.
        RecordTap();
        // Uncovers the next card; after the last one topCard is null and nothing happens.
        topCard?.myRect.IsActive = true;
        tweenDistance = Vector2.Distance(taken.myRect.LocalPosition, screenTapPos);
    }

    public void ToggleRotateTween() => rotateTween = !rotateTween;

    public void UpdateSpeed(float val) => tweenSpeed = val;

    public void Restart() => Stage.Scenes.LoadAsync(Stage.Scenes.ActiveName!);

    protected override void OnStart()
    {
        uiCards.AddRange(deck.cards.Select(LayDown));
        uiCardsIndex = uiCards.Count;
        topCard?.myRect.IsActive = true;
    }

    private UICard LayDown(Card card)
    {
        var cardObject = uiCardPrefab();
        (cardObject.IsActive, cardObject.Position, cardObject.Scale) = (false, PilePosition, CardScale);
        // Added while inactive, so a card stays hidden until it becomes the top of the pile.
        Owner.Add(cardObject);

        var uiCard = cardObject.Require<UICard>();
        uiCard.SetupCard(card, cardAssetsReference, canvasRoot, uiCamera);
        uiCard.QuickFlip();
        return uiCard;
    }

    private void RecordTap()
    {
        tweenStartTime = (float)Stage.Time.Now;
        tweenStartDateTime = Stage.Clock.GetLocalNow();
        // Converted into the canvas root's local space, the one the cards' positions use as its
        // children, so that the two can be compared.
        screenTapPos = MathUtils.ScreenPointToLocalPointInRectangle(uiCamera.ToScreen(Stage.Pointer.Position), canvasRoot, uiCamera);
    }
}
