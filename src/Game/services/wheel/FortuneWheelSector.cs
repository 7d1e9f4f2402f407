namespace Checkers;

/// <summary>One sector of the fortune wheel.</summary>
public sealed record FortuneWheelSector
{
    public Label? ValueTextObject { get; init; }
    public int RewardValue { get; init; } = 100;

    /// <summary>Its weight, from 0 to 100.</summary>
    public int Probability { get; init; } = 100;

    /// <summary>Runs when the wheel stops on it.</summary>
    public Action? RewardCallback { get; init; }

    /// <summary>The index of a sector, each as likely as its share of the weights.</summary>
    public static int Draw(IReadOnlyList<FortuneWheelSector> sectors, Random random)
    {
        var ticket = random.Next(sectors.Sum(sector => sector.Probability));
        foreach (var (index, sector) in sectors.Index())
        {
            ticket -= sector.Probability;
            if (ticket < 0) return index;
        }

        return 0;
    }

    /// <summary>How far clockwise from the pointer a sector lies, and so how far the wheel turns to stop on it.</summary>
    public static int AngleOf(int index, int count) => 360 / count * (index + 1);
}
