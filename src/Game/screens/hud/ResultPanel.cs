namespace Checkers;

/// <summary>A player's place on the result screen.</summary>
/// <param name="winnerMarks">The glow and the green outline.</param>
public sealed record ResultPanel(PlayerPortrait portrait, SceneObject winnerMarks)
{
    public void Show(Players player, bool isWinner)
    {
        portrait.Show(player);
        winnerMarks.IsActive = isWinner;
    }
}
