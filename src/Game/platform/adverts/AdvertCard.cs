/*
 * Builds the tree of a full-window advert and hands its moving parts to an AdvertPlayer, which
 * fades the card in, runs the clip and reports the end. A clipSeconds above zero makes it a clip
 * with a visible countdown; zero makes it a still card that stays until closed.
 */
namespace Checkers;

/// <summary>What an advert that fills the window is made of.</summary>
internal sealed class AdvertCard : SceneObject
{
    public AdvertCard(AdvertTip tip, float clipSeconds, Action<bool> onEnded)
        : base("Advert", new CanvasGroup { Alpha = 0 })
    {
        // Assigned at the end of the constructor; the close button's lambda reads it only when
        // pressed.
        AdvertPlayer player = null!;
        DrawOrder = Layers.Platform;
        // The countdown is built even for a still card, only inactive, because the player requires
        // its label and slider either way.
        Children =
        [
            new SceneObject("Cover", new Picture { Color = Palette.backdropEdge, CoversScreen = true, BlocksPointer = true }),
            new AdvertMark(Place.TopLeft(260, 68, 60, 74)),
            new IconButton(() => player.CloseAdvert(), "x", ButtonLook.cream, Place.TopRight(112, 118, 60, 50)) { unfolds = false },
            new Panel(Place.Center(WindowPage.Width, 1200, y: 60))
            {
                Children =
                [
                    new Image(tip.art, Place.Top(700, 700, 90)).As(out var illustration),
                    new Text(tip.headline, TextStyles.title, Place.BottomRow(110, 250, sides: WindowPage.Inset)),
                    new Text(tip.advice, TextStyles.body.Sized(46), Place.BottomRow(180, 60, sides: 2 * WindowPage.Inset)),
                ],
            },
            new SceneObject("Countdown", Place.Center(WindowPage.Width, 160, y: -680))
            {
                IsActive = clipSeconds > 0,
                Children =
                [
                    new Text(TextKeys.WatchToTheEnd, TextStyles.lightBody, Place.Fill(0, 0, 130, 60)) { align = Alignment.Start },
                    new Text("", TextStyles.lightAmount.Sized(72), Place.TopRight(110, 100)) { align = Alignment.End }.As(out var seconds),
                    new ProgressBar(Place.BottomRow(32, 16), onBackdrop: true).As(out var progress),
                ],
            },
        ];
        // Comes after the tree, which supplies the picture, label and slider that the player
        // updates; halfway through a clip of 5 seconds the label reads 3, from 2.5 rounded up.
        player = Add(new AdvertPlayer(clipSeconds, onEnded)
        {
            illustration = illustration,
            secondsLeft = seconds.label,
            progress = progress.slider,
        });
    }
}
