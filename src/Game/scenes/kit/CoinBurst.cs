namespace Checkers;

/// <summary>A fountain of spinning coins over everything else, which removes itself.</summary>
public sealed class CoinBurst : SceneObject
{
    private const int Coins = 22;
    private const float CoinSize = 96;
    private const float FlightTime = 1.3f;
    private const float Stagger = 0.018f;
    private const float Gravity = 2400;

    // Steps of this size scatter evenly without ever repeating.
    private const float GoldenStep = 0.618f;

    private CoinBurst(Vector2 origin)
        : base(nameof(CoinBurst), Place.Center(0, 0, origin.X, origin.Y)) => DrawOrder = Layers.Celebrations;

    /// <param name="origin">Where on the canvas the coins spring from.</param>
    public static void Play(Vector2 origin)
    {
        var burst = new CoinBurst(origin);
        Stage.Current.Root.Add(burst);
        Enumerable.Range(0, Coins).Select(burst.Throw).ToList()[^1].OnComplete(burst.Destroy);
    }

    private Tween Throw(int index)
    {
        var launch = new Vector2(float.Lerp(-900, 900, index * GoldenStep % 1), 1100 + 300 * (index * 3 % 5));
        var coin = new Image("coin", Place.Center(CoinSize, CoinSize)) { Scale = Vector2.Zero };
        Add(coin);
        return coin.Tween(0, 1, FlightTime, t =>
        {
            coin.Position = launch * t - new Vector2(0, Gravity * t * t);
            coin.Angle = launch.X * t / 4;
            coin.Scale = new Vector2(float.CosPi(index + 4 * t), 1) * Math.Min(1, 6 * Math.Min(t, 1 - t));
        }).Delayed(index * Stagger);
    }
}
