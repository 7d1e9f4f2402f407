/*
 * Builds the card table around one CardGameSample, created first because the table object, the
 * status line and the buttons all work on that same instance. The sample receives BuildCard as a
 * function, so it can make cards itself, each with empty pictures that UICard fills in when the
 * card is set up. Buttons call the sample's operations, and Describe turns its state back into
 * text for the readout.
 */
namespace Checkers;

/// <summary>The card sample's scene: a table with a pile on it, and a button for each of the sample's operations.</summary>
public static class CardGameScene
{
    // The sample lays its cards out at half their size.
    private static readonly Place CardPlace = Place.Center(450, 630);

    // The pile lies 400 left of the sample's centre and a blast throws cards up to 400 further, so that centre sits 400 right of the
    // middle: the pile then lies in the middle, and every card stays on the table.
    private static readonly Place TablePlace = Place.Fill(800, 240, 0, 560);

    public static SceneObject Build()
    {
        // BuildCard is passed as a method and not called here; each call to it makes a new card
        // with its own pictures.
        var sample = new CardGameSample { cardAssetsReference = new CardAssetsReference(), uiCardPrefab = BuildCard };
        return new SceneObject(SceneCatalogue.CardGameSample)
        {
            Children =
            [
                new Text("Card game sample", TextStyles.lightTitle, Place.TopRow(100, 50)),
                new Text("Click a card to turn it over, or drag it away.", TextStyles.lightCaption, Place.TopRow(60, 150)),
                new Panel(Place.Fill(16, 240, 16, 560), Surfaces.glass),
                new Text("", TextStyles.lightCaption, Place.BottomRow(100, 435, sides: 40))
                {
                    Components = [new Readout(() => Describe(sample))],
                },
                new SceneObject("Table", TablePlace, sample),
                new SceneObject("Controls", Place.BottomRow(380, 36), new GridLayout(3, new Vector2(324, 112), new Vector2(22)))
                {
                    // Eight buttons in three columns make three rows: 3 × 112 plus two gaps of 22
                    // is 380, the height of this block, so another row needs a taller one. The
                    // selection button looks up the top card when pressed and does nothing if
                    // there is none.
                    Children =
                    [
                        new SampleButton(sample.TweenSingleCardToTouchPos, "Take top card"),
                        new SampleButton(sample.TweenCardToTouchPos, "Take deck"),
                        new SampleButton(() => sample.topCard?.ToggleSelection(), "Select top card"),
                        new SampleButton(() => ChangeSpeed(-1), "Slower") { Name = "UpdateSpeed:down" },
                        new SampleButton(() => ChangeSpeed(1), "Faster") { Name = "UpdateSpeed:up" },
                        new SampleButton(sample.ToggleRotateTween, "Rotation"),
                        new SampleButton(sample.BlastCards, "Blast"),
                        new SampleButton(sample.Restart, "Restart"),
                    ],
                },
            ],
        };

        // Speed moves in whole steps and stops at zero: from 0.5, Slower gives 0 and not -0.5.
        void ChangeSpeed(float step) => sample.UpdateSpeed(Math.Max(0, sample.tweenSpeed + step));
    }

    public static SceneObject BuildCard()
    {
        // Order matters here: the back comes after the face, rank and suits so that it covers them
        // when enabled, and the tint comes last so that it shows on either side.
        var card = new SceneObject("Card", CardPlace)
        {
            Children =
            [
                new Image(sprite: null, Place.Fill()).As(out var face),
                new Image(sprite: null, Place.TopLeft(110, 110, 18, 26)).As(out var rank),
                new Image(sprite: null, Place.TopLeft(74, 74, 36, 140)).As(out var smallSuit),
                new Image(sprite: null, Place.Center(310, 310, 20, -80)).As(out var bigSuit),
                new Image(sprite: null, Place.Fill()).As(out var back),
                new Image(new Plate(Palette.gold.Faded(0.3f), 40) { Border = (Palette.gold, 14) }, Place.Fill()).As(out var tint),
            ],
        };
        // The component comes after the object, since its required pictures are those captured
        // while the children were built.
        card.Add(new UICard
        {
            cardFaceImage = face.picture,
            cardRankSprite = rank.picture,
            cardSuitSmallImage = smallSuit.picture,
            cardSuitBigImage = bigSuit.picture,
            cardBGImage = back.picture,
            cardSelectionTintImage = tint.picture,
        });
        return card;
    }

    private static string Describe(CardGameSample sample)
    {
        // Both flags are read together so that each combination has its own wording: a top card
        // request without a deck request gives "top card".
        var moves = (sample.tweenTopCard, sample.tweenWholeDeck) switch
        {
            (true, true) => "top card and deck",
            (true, false) => "top card",
            (false, true) => "deck",
            _ => "none",
        };
        var rotation = sample.rotateTween ? "on" : "off";
        return $"In the pile: {sample.uiCardsIndex} · Speed: {sample.tweenSpeed} · Rotation: {rotation}\nMoves requested: {moves}";
    }
}
