namespace Checkers;

/// <summary>Writes the frame rate into a label, coloured by how good it is. The first counter outlives its scene.</summary>
public class FPSCounter : Singleton<FPSCounter>
{
    private const int LongestText = 5;
    private const int HighestCachedRate = 299;

    private static readonly string[] FpsStringMap = [.. Enumerable.Range(0, HighestCachedRate).Select(rate => $"{rate}"), $"{HighestCachedRate}+"];

    private float[] FpsSamples = [];
    private int SampleIndex;
    private int TextUpdateIndex;
    private float _fps;
    private DateTimeOffset _sysLastSysTick;
    private int _sysLastFrameRate;
    private int _sysFrameRate;

    public FPSCounter() => Reset();

    public Label? TargetText { get; init; }

    /// <summary>Averages the last <see cref="SampleSize"/> frames.</summary>
    public bool GroupSampling { get; set; } = true;

    /// <summary>Read when the counter is created.</summary>
    public int SampleSize { get; set; }

    /// <summary>The text is refreshed once in this many frames plus two.</summary>
    public int UpdateTextEvery { get; set; }

    public bool Smoothed { get; set; }

    public bool ForceIntResult { get; set; }

    /// <summary>Takes the text from a table, so that measuring makes no garbage.</summary>
    public bool ZeroAllocOnly { get; set; }

    /// <summary>Counts the frames in each second of the calendar clock instead of going by their length.</summary>
    public bool UseSystemTick { get; set; }

    public bool UseColors { get; set; }

    /// <summary>Adds the rate that the engine aims at.</summary>
    public bool showEffectiveFrames { get; set; }

    public Color Good { get; set; }

    public Color Okay { get; set; }

    public Color Bad { get; set; }

    public int OkayBelow { get; set; }

    public int BadBelow { get; set; }

    public float Framerate => _fps;

    private string _localfps => ZeroAllocOnly ? FpsStringMap[Math.Clamp((int)_fps, 0, HighestCachedRate)] : $"{_fps}";

    public virtual void Reset()
    {
        (UpdateTextEvery, SampleSize, OkayBelow, BadBelow) = (1, 20, 60, 30);
        (Smoothed, UseColors, UseSystemTick, ForceIntResult) = (true, true, false, true);
        (Good, Okay, Bad) = (new Color(0, 1, 0), new Color(1, 1, 0), new Color(1, 0, 0));
    }

    protected override void OnBecomeInstance()
    {
        FpsSamples = [.. Enumerable.Repeat(0.001f, SampleSize)];
        IsEnabled &= TargetText is not null;
    }

    protected override void OnUpdate()
    {
        // A frame that took no time has no rate.
        if (TargetText is null || Stage.Time.Delta <= 0) return;

        if (GroupSampling) Group();
        else SingleFrame();

        SampleIndex = SampleIndex < FpsSamples.Length - 1 ? SampleIndex + 1 : 0;
        TextUpdateIndex = TextUpdateIndex > UpdateTextEvery ? 0 : TextUpdateIndex + 1;
        if (TextUpdateIndex == UpdateTextEvery) TargetText.Text = Caption();
        if (UseColors) TargetText.Color = _fps < BadBelow ? Bad : _fps >= OkayBelow ? Good : Okay;
    }

    protected virtual void SingleFrame() => _fps = Truncated(MeasureFrame());

    protected virtual void Group()
    {
        FpsSamples[SampleIndex] = MeasureFrame();
        _fps = Truncated(FpsSamples.Average());
    }

    protected virtual int GetSystemFramerate()
    {
        var now = Stage.Clock.GetUtcNow();
        if (now - _sysLastSysTick >= TimeSpan.FromSeconds(1))
            (_sysLastFrameRate, _sysFrameRate, _sysLastSysTick) = (_sysFrameRate, 0, now);
        _sysFrameRate++;
        return _sysLastFrameRate;
    }

    private float MeasureFrame() => UseSystemTick ? GetSystemFramerate() : 1 / (Smoothed ? Stage.Time.SmoothDelta : Stage.Time.Delta);

    private float Truncated(float rate) => ForceIntResult ? MathF.Truncate(rate) : rate;

    private string Caption()
    {
        var rate = _localfps;
        rate = rate[..Math.Min(rate.Length, LongestText)];
        return showEffectiveFrames ? $"{rate} : {GameTime.FramesPerSecond}" : rate;
    }
}
