namespace Checkers;

/// <summary>What an advert shows: no real network is connected, so each is a tip about the game.</summary>
internal sealed record AdvertTip(string art, TextKeys headline, TextKeys advice)
{
    private static readonly AdvertTip[] All =
    [
        new("diagrams/crowning", TextKeys.TipBackRowTitle, TextKeys.TipBackRow),
        new("diagrams/double-jump", TextKeys.TipTradeTitle, TextKeys.TipTrade),
        new("diagrams/move", TextKeys.TipCentreTitle, TextKeys.TipCentre),
        new("diagrams/king-move", TextKeys.TipKingTitle, TextKeys.TipKing),
    ];

    private static int _shown;

    public static AdvertTip Next() => All[_shown++ % All.Length];
}
