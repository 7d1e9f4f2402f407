namespace Checkers;

/// <summary>A player's place beside the board: who it is, its colour, whether it is on turn and how long it has left.</summary>
public sealed class PlayerPanel : Component
{
    private const float HurryFraction = 1 / 3f;

    public required PlayerPortrait portrait { get; init; }

    public required Picture colorBadge { get; init; }

    /// <summary>The kind of piece that the count beside it counts.</summary>
    public required Picture capturedBadge { get; init; }

    public required Func<Pawn.PawnColor, Sprite> badgeOf { get; init; }

    public required SceneObject playerGlow { get; init; }

    public required Picture playerTimer { get; init; }

    public required (Color calm, Color hurried) timerColors { get; init; }

    public required SceneObject deductCoins { get; init; }

    public required Label deductCoinsText { get; init; }

    public bool isOnTurn
    {
        get => playerGlow.IsActive;
        set => playerGlow.IsActive = value;
    }

    public void Show(Players player)
    {
        portrait.Show(player);
        colorBadge.Sprite = badgeOf(player.pawnColor);
        capturedBadge.Sprite = badgeOf(player.pawnColor.enemy);
    }

    public void ShowTime(float fractionLeft)
    {
        playerTimer.RadialFill = fractionLeft;
        playerTimer.Color = fractionLeft > HurryFraction ? timerColors.calm : timerColors.hurried;
    }

    public void ShowStake(int stake)
    {
        deductCoinsText.Text = $"-{stake}";
        deductCoins.IsActive = true;
    }
}
