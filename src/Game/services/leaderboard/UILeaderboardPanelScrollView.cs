/*
 * Hands a leaderboard's rows to the recycling list through CellData, and calls Game.GCCollect when
 * the list is enabled.
 */
using ReuseScroller;

namespace Checkers;

/// <summary>The recycling list of one leaderboard.</summary>
public sealed class UILeaderboardPanelScrollView : BaseController<LeaderboardItem>
{
    public void StartScrollView(List<LeaderboardItem> items) => CellData = items;

    protected override void OnEnable() => Game.GCCollect();
}
