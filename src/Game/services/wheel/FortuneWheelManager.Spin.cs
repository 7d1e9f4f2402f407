namespace Checkers;

public sealed partial class FortuneWheelManager
{
    const float SpinTime = 4;
    const float RestTime = 2;
    const int FullTurns = 5;
    const float PointerKick = 22;

    /// <summary>The preference that names the drawn sector until it has paid, so that a spin outlasts a game that is killed.</summary>
    const string UnpaidSector = "unpaidWheelSector";

    FortuneWheelSector? _finalSector;
    bool _isReady;
    float _startAngle;
    float _finalAngle;
    float _currentLerpRotationTime;

    /// <summary>The part that turns.</summary>
    public required SceneObject Circle { get; init; }

    public required SceneObject pointer { get; init; }

    bool _isStarted => _finalSector is not null;

    public void TurnWheel(bool free)
    {
        if (!_isReady) return;

        var drawn = FortuneWheelSector.Draw(Sectors, Stage.Random);
        (_finalSector, _finalAngle) = (Sectors[drawn], FortuneWheelSector.AngleOf(drawn, Sectors.Length) + 360 * FullTurns);
        (_currentLerpRotationTime, _isReady) = (0, false);
        Stage.Preferences.SetInt(UnpaidSector, drawn);
        if (free) RestartFreeTurnInterval();
        else ChangeCoins(-TurnCost);
    }

    public void ResetSpin() => _isReady = !_isStarted;

    void Turn()
    {
        _currentLerpRotationTime += Stage.Time.Delta;
        var t = Math.Min(_currentLerpRotationTime / SpinTime, 1);
        var before = SectorsPassed();
        Circle.Angle = float.Lerp(_startAngle, _finalAngle, t * t * t * (t * (6 * t - 15) + 10));
        if (SectorsPassed() > before && fortuneWheelWindow.IsShown) KickPointer();
        if (t < 1) return;

        Circle.Angle = _startAngle = _finalAngle % 360;
        this.InvokeDelayed(ResetSpin, RestTime);
        PayPrize();
    }

    int SectorsPassed() => (int)MathF.Round(Circle.Angle * Sectors.Length / 360);

    void KickPointer()
    {
        SoundManager.instance.PlayOneShot(AudioClips.CoinTick);
        pointer.StopTweens();
        pointer.Tween(-PointerKick, 0, 0.3f, angle => pointer.Angle = angle).Eased(Ease.OutBack);
    }

    /// <summary>Pays for the spin under way, and so ends it, or for one that an earlier run left unpaid.</summary>
    void PayPrize()
    {
        var won = _finalSector ?? Sectors.ElementAtOrDefault(Stage.Preferences.GetInt(UnpaidSector, fallback: -1));
        Stage.Preferences.Delete(UnpaidSector);
        _finalSector = null;
        won?.RewardCallback?.Invoke();
    }
}
