namespace Checkers;

/// <summary>A player's place beside the board: who it is, its colour, whether it is on turn and how long it has left.</summary>
public sealed class PlayerPanel : Component
{
    private const float HurryFraction = 1 / 3f;

    public required PlayerPortrait portrait { get; init; }

    public required Picture colorBadge { get; init; }

    /// <summary>The kind of piece that the count beside it counts.</summary>
    public required Picture capturedBadge { get; init; }

    public required Func<Pawn.PawnColor, Sprite> kingOf { get; init; }

    public required Func<Pawn.PawnColor, Sprite> manOf { get; init; }

    public required SceneObject playerGlow { get; init; }

    public required Picture fillImage { get; init; }

    public required (Color calm, Color hurried) timerColors { get; init; }

    public required SceneObject deductCoins { get; init; }

    public required Label deductCoinsText { get; init; }

    public SceneObject playerTimer => fillImage.Owner;

    public bool isOnTurn
    {
        get => playerGlow.IsActive;
        set => playerGlow.IsActive = value;
    }

    public void Show(Players player)
    {
        portrait.Show(player);
        colorBadge.Sprite = kingOf(player.pawnColor);
        capturedBadge.Sprite = manOf(player.pawnColor.enemy);
    }

    public void ShowTime(float fractionLeft)
    {
        fillImage.RadialFill = fractionLeft;
        fillImage.Color = fractionLeft > HurryFraction ? timerColors.calm : timerColors.hurried;
    }

    public void ShowStake(int stake)
    {
        deductCoinsText.Text = $"-{stake}";
        deductCoins.IsActive = true;
    }
}
