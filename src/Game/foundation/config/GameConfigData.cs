namespace Checkers;

/// <summary>An asset that holds one <see cref="GameConfig"/>.</summary>
public sealed class GameConfigData
{
    public GameConfig gameConfig { get; private set; } = new();

    public void Restore(GameConfig config) => gameConfig = config;
}
