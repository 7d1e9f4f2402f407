namespace Checkers.Engine;

/// <summary>Advances a stage's tweens in the order they were made.</summary>
internal sealed class TweenRunner(Stage stage)
{
    private readonly List<Tween> _tweens = [];

    public Tween Add(Tween tween)
    {
        if (tween.Owner.IsDestroyed)
            tween.Stop();
        else
            _tweens.Add(tween);
        return tween;
    }

    public void Update(float seconds)
    {
        // Tweens made by these callbacks wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            stage.Guard((Tween: _tweens[i], seconds), static step => step.Tween.Advance(step.seconds));
        _tweens.RemoveAll(tween => !tween.IsRunning);
    }

    public void StopOrphans() => Stop(tween => tween.Owner.IsDestroyed);

    public void Stop(Predicate<Tween> matches) => _tweens.FindAll(matches).ForEach(tween => stage.Guard(tween.Stop));
}
