namespace MyAnimator;

/// <summary>Animates its object's position and scale each time it is shown, and puts the start values back when it is hidden.</summary>
public class CheckersAnimator : Component
{
    private readonly List<Tween> _tweens = [];
    private Action? _restore;
    private Vector2 _translateToCurPos;

    /// <summary>The position channel; like every channel, it is off while null.</summary>
    public Channel<Vector2>? translate { get; set; }

    /// <summary>Ends the move where the scene placed the object, instead of at the channel's end value.</summary>
    public bool translateToCurrentPostion { get; init; }

    public Channel<Vector2>? scale { get; set; }

    public virtual void Play()
    {
        Rewind();
        var move = translateToCurrentPostion && translate is not null ? translate with { to = _translateToCurPos } : translate;
        Launch(move, Vector2.Lerp, position => Owner.Position = position);
        Launch(scale, Vector2.Lerp, value => (Owner.Scale, Owner.DepthScale) = (value, 1));
    }

    public void SelCurPosForFrom() => translate = OrNew(translate) with { from = Owner.Position };

    public void SelCurPosForTo() => translate = OrNew(translate) with { to = Owner.Position };

    public void SelCurScaleForFrom() => scale = OrNew(scale) with { from = Owner.Scale };

    public void SelCurScaleForTo() => scale = OrNew(scale) with { to = Owner.Scale };

    protected static Channel<T> OrNew<T>(Channel<T>? channel) where T : struct => channel ?? new(default, default);

    protected void Launch<T>(Channel<T>? channel, Func<T, T, float, T> blend, Action<T> apply)
    {
        if (channel is null) return;

        apply(channel.from);
        var seconds = channel.randomTime is var (min, max) ? float.Lerp(min, max, Stage.Random.NextSingle()) : channel.time;
        _tweens.Add(Owner.Tween(0, 1, seconds, progress => apply(blend(channel.from, channel.to, progress)))
            .Eased(channel.tweenType)
            .Delayed(channel.delay)
            .Looped(channel.loopType));
        _restore += () => apply(channel.from);
    }

    protected override void OnCreate() => _translateToCurPos = Owner.Position;

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Rewind();

    private void Rewind()
    {
        _tweens.ForEach(tween => tween.Stop());
        _tweens.Clear();
        _restore?.Invoke();
        _restore = null;
    }
}
