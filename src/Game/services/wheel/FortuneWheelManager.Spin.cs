/*
 * Runs one spin from draw to payment. TurnWheel draws the sector and stores its index before
 * charging, so the animation only leads to a settled result. OnLateUpdate then calls Turn until
 * SpinTime is up, and PayPrize ends the spin. _finalSector is set just while a spin is under way;
 * _isReady returns RestTime later, or sooner through ShowPanel.
 */
namespace Checkers;

public sealed partial class FortuneWheelManager
{
    private const float SpinTime = 4;
    private const float RestTime = 2;
    private const int FullTurns = 5;
    private const float PointerKick = 22;

    /// <summary>The preference that names the drawn sector until it has paid, so that a spin outlasts a game that is killed.</summary>
    private const string UnpaidSector = "unpaidWheelSector";

    private FortuneWheelSector? _finalSector;
    private bool _isReady;
    private float _startAngle;
    private float _finalAngle;
    private float _currentLerpRotationTime;

    /// <summary>The part that turns.</summary>
    public required SceneObject Circle { get; init; }

    public required SceneObject pointer { get; init; }

    private bool _isStarted => _finalSector is not null;

    public void TurnWheel(bool free)
    {
        if (!_isReady) return;

        // With eight sectors, index 2 lies at 360 / 8 * 3 = 135 degrees, and five full turns make
        // the final angle 1935.
        var drawn = FortuneWheelSector.Draw(Sectors, Stage.Random);
        (_finalSector, _finalAngle) = (Sectors[drawn], FortuneWheelSector.AngleOf(drawn, Sectors.Length) + 360 * FullTurns);
        (_currentLerpRotationTime, _isReady) = (0, false);
        Stage.Preferences.SetInt(UnpaidSector, drawn);
        if (free) RestartFreeTurnInterval();
        else ChangeCoins(-TurnCost);
    }

    /// <summary>
    /// ShowPanel may let a new spin start before the delayed call arrives, so a spin under way
    /// keeps the wheel unready.
    /// </summary>
    public void ResetSpin() => _isReady = !_isStarted;

    private void Turn()
    {
        _currentLerpRotationTime += Stage.Time.Delta;
        var t = Math.Min(_currentLerpRotationTime / SpinTime, 1);
        var before = SectorsPassed();
        Circle.Angle = float.Lerp(_startAngle, _finalAngle, t * t * t * (t * (6 * t - 15) + 10));
        if (SectorsPassed() > before && fortuneWheelWindow.IsShown) KickPointer();
        if (t < 1) return;

        // Drops the full turns, 1935 becoming 135, so that the next spin again has several rounds
        // to turn forward.
        Circle.Angle = _startAngle = _finalAngle % 360;
        this.InvokeDelayed(ResetSpin, RestTime);
        PayPrize();
    }

    private int SectorsPassed() => (int)MathF.Round(Circle.Angle * Sectors.Length / 360);

    private void KickPointer()
    {
        SoundManager.instance.PlayOneShot(AudioClips.CoinTick);
        pointer.StopTweens();
        pointer.Tween(-PointerKick, 0, 0.3f, angle => pointer.Angle = angle).Eased(Ease.OutBack);
    }

    /// <summary>Pays for the spin under way, and so ends it, or for one that an earlier run left unpaid.</summary>
    private void PayPrize()
    {
        // The fallback of -1, like an index beyond the sectors, finds no sector, and then nothing
        // is paid.
        var won = _finalSector ?? Sectors.ElementAtOrDefault(Stage.Preferences.GetInt(UnpaidSector, fallback: -1));
        // Both records go before the callback runs, so a later call, as from OnQuit after
        // OnDisable, does not pay again.
        Stage.Preferences.Delete(UnpaidSector);
        _finalSector = null;
        won?.RewardCallback?.Invoke();
    }
}
