/*
 * Lays out a due notification as one large button that opens it, with a smaller one that dismisses
 * it. Both call the NotificationCentre, which also slides the card in and out and destroys it.
 */
namespace Checkers;

/// <summary>A notification that has come due, at the top of the window.</summary>
internal sealed class NotificationCard : SceneObject
{
    public NotificationCard(LocalNotification notification, NotificationCentre centre)
        : base("Notification", Place.Top(1032, 220, 24))
    {
        DrawOrder = Layers.Platform;
        Add(new Button(centre.OpenNotification, ButtonLook.gold, Place.Fill())
        {
            unfolds = false,
            Children =
            [
                new Image("app-icon", Place.Left(156, 156, 28, ButtonLook.gold.rise)),
                new Text(notification.title, TextStyles.title.Sized(48), Place.TopLeft(660, 64, 212, 24)) { align = Alignment.Start },
                new Text(notification.message, TextStyles.body, Place.TopLeft(660, 100, 212, 86)) { align = Alignment.Start },
            ],
        });
        // A sibling of the large button, not its child; dismissing leaves openedWith as it was.
        Add(new IconButton(centre.DismissNotification, "x", ButtonLook.cream, Place.Right(96, 100, 32, 4)) { unfolds = false });
    }
}
