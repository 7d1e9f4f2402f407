/*
 * Keeps falling particles as a sprite, a birth time and two random numbers each. OnUpdate adds and
 * removes them, and Draw works out place, turn and opacity afresh from a particle's age, so no
 * motion is stored between frames.
 */
namespace Checkers.Engine;

/// <summary>Rains small tumbling pictures from the top edge of its rectangle.</summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Graphic
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Particles owed but not yet born. The fraction carries over: 10 a second at 0.016 s a frame
    /// adds 0.16, which bears one about every sixth frame.
    /// </summary>
    private float _due;

    public bool IsEmitting { get; set; } = true;

    /// <summary>The bounds between which the number of particles a second varies.</summary>
    public (float Min, float Max) Rate { get; set; } = (10, 10);

    public Vector2 ParticleSize { get; init; } = new(28);

    /// <summary>Seconds a particle takes to cross the rectangle.</summary>
    public float Lifetime { get; init; } = 3;

    public int Count => _particles.Count;

    /// <summary>
    /// Leaves room for a sway of up to two widths and for the corners of a turned picture, which
    /// both reach outside the rectangle.
    /// </summary>
    protected internal override float Overhang => 4 * ParticleSize.Length();

    protected override void OnDisable() => _particles.Clear();

    protected internal override void OnUpdate()
    {
        var (time, random) = (Stage.Time, Stage.Random);
        if (IsEmitting)
            _due += float.Lerp(Rate.Min, Rate.Max, random.NextSingle()) * time.Delta;
        for (; _due >= 1; _due--)
            _particles.Add(new Particle(sprites[random.Next(sprites.Length)], time.Now, random.NextSingle(), random.NextSingle() * 2 - 1));

        // Asked for before the removal, so that the frame in which the last particle goes is still
        // repainted without it.
        if (_particles.Count > 0)
            Redraw();
        _particles.RemoveAll(particle => time.Now - particle.Born > Lifetime);
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            var age = (float)(Stage.Time.Now - particle.Born) / Lifetime;
            var sway = float.SinPi(3 * age + particle.Spin) * 2 * ParticleSize.X;
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Across * painter.Size.X + sway, age * painter.Size.Y);
            painter.Canvas.RotateDegrees(particle.Spin * age * 900);
            var area = SKRect.Create(-ParticleSize.X / 2, -ParticleSize.Y / 2, ParticleSize.X, ParticleSize.Y);
            // Fades in over the first fifth of the life and out over the last: at age 0.1 the
            // opacity is 0.5.
            painter.DrawSprite(particle.Sprite, area, Color.Faded(Math.Min(1, 5 * Math.Min(age, 1 - age))));
            painter.Canvas.Restore();
        }
    }

    private readonly record struct Particle(Sprite Sprite, double Born, float Across, float Spin);
}
