using ReuseScroller;

namespace Checkers;

/// <summary>The recycling list of the friends window.</summary>
public sealed class UIFriendsPanelScrollView : BaseController<FriendItem2>
{
    public void StartScrollView(List<FriendItem2> items) => CellData = items;
}
