/*
 * Builds a fixed window with a picture and two texts; it takes no controller and hands nothing
 * back, as nothing in it changes.
 */
namespace Checkers;

/// <summary>The store, which has nothing on sale.</summary>
internal static class StoreWindow
{
    public static WindowPage Build() => new(UIWindows.StoreWindow, LKeys.STORE)
    {
        rows =
        [
            new Image("shop", Place.Sized(380, 380)),
            new Text(TextKeys.StoreEmpty, TextStyles.heading, Place.Sized(0, 0)) { fitsHeight = true },
            new Text(TextKeys.StoreHint, TextStyles.caption.Sized(40), Place.Sized(760, 0)) { fitsHeight = true },
        ],
    };
}
