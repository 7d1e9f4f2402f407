/*
 * Builds one day's tile as layers: a white plate, an amber-bordered highlight with rays, the art,
 * two empty texts and a green overlay with a tick. The constructor creates these first and then
 * hands them to a DailyRewardUI, which is given the texts, the highlight, the overlay and the two
 * background colours.
 */
namespace Checkers;

/// <summary>One day of the reward calendar.</summary>
internal sealed class DayCard : Image
{
    private const float Radius = 32;

    public DayCard(string art, float height)
        : base(new Plate(Color.White, Radius), Place.Sized(0, height))
    {
        var artSize = art == "coin" ? 116 : 164;
        Name = "Day";
        Children =
        [
            new Image(new Plate(Color.Clear, Radius) { Border = (Palette.amber, 8) }, Place.Fill())
            {
                // The rays are a square sized from the card's height, so a card 300 high gets rays
                // of 270.
                Children = [new Rays(Place.Center(height - 30, height - 30))],
            }.As(out var today),
            new Image(art, Place.Center(artSize, artSize)),
            new Text("", TextStyles.heading.Sized(38), Place.TopRow(54, 14, sides: 16)).As(out var day),
            new Text("", TextStyles.amount.Sized(52), Place.BottomRow(64, 8, sides: 16)).As(out var prize),
            new Image(new Plate(Palette.green.Faded(0.14f), Radius) { Border = (Palette.green, 5) }, Place.Fill())
            {
                Children =
                [
                    new Image(new Plate(Palette.green) { Border = (Palette.cream, 6) }, Place.Center(96, 96, 50, -30))
                    {
                        Children = [new Icon("check", Color.White, Place.Fill(22))],
                    },
                ],
            }.As(out var claimed),
        ];
        // This must follow the children, because building them assigns the locals used here. The
        // picture is the card's own white plate, inherited from Image.
        Add(new DailyRewardUI
        {
            textDay = day.label,
            textReward = prize.label,
            imageRewardBackground = picture,
            colorClaim = new UIColorStyle(new UIColorStyle.ColorStyle { color = Color.Lerp(Palette.cream, Palette.gold, 0.35f) }),
            colorUnclaimed = new UIColorStyle(new UIColorStyle.ColorStyle { color = Palette.sand }),
            curDayHighlight = today,
            deselectOverlay = claimed,
        });
    }
}
