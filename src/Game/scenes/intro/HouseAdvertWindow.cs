namespace Checkers;

/// <summary>The operator's own advert: a downloaded picture and the way to what it shows.</summary>
internal static class HouseAdvertWindow
{
    // A frame in the panel's colour rounds the picture's corners.
    private static readonly Plate Mount = new(Color.Clear, 48) { Border = (Palette.cream, 17) };

    public static WindowPage Build(out Picture banner, out UIButton visitButton)
    {
        var page = new WindowPage(UIWindows.TolkAdsWindow, LKeys.CHECKOUTNEWGAME)
        {
            rows =
            [
                new Image("logo", Place.Sized(0, WindowPage.BodyWidth / 2))
                {
                    Children = [new Image(Mount, Place.Fill(-16)), new AdvertMark(Place.TopLeft(170, 48, 16, 16))],
                }.As(out var poster),
                new TextButton(null, TextKeys.TakeALook, ButtonLook.main, Place.Sized(0, TextButton.Height))
                {
                    Name = "_checkOutButton",
                }.As(out var visit),
            ],
        };
        (banner, visitButton) = (poster.picture, visit.button);
        return page;
    }
}
