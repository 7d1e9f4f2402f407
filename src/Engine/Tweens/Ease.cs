namespace Checkers.Engine;

/// <summary>The shape of a tween's progress.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,

    /// <summary>Overshoots and settles on the end value.</summary>
    Spring,

    /// <summary>Swings to either side of the start value and ends on it.</summary>
    Shake,

    /// <summary>Strikes towards the end value, rings out and ends on the start value.</summary>
    Punch,

    /// <summary>Follows the curve given to the tween; linear without one.</summary>
    Curve,
}
