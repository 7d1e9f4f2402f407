using ReuseScroller;

namespace Checkers;

/// <summary>The recycling list of the achievements window.</summary>
public sealed class UIAchievementsScrollView : BaseController<AchievementItem>
{
    public void StartScrollView(List<AchievementItem> items)
    {
        CellData = items;
        Game.GCCollect();
    }
}
