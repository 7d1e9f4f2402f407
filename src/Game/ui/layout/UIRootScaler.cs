/*
 * Turns the width-to-height ratio of uiCam into one of five configured heights and writes it to
 * the stage camera's ReferenceSize, leaving the width alone. OnEnable runs Init, which picks the
 * height and hands it to ChangeUIRootSize; without a uiCam nothing changes.
 */
namespace ZunaUiFramework;

/// <summary>Chooses the canvas's reference height from the screen's proportions, each time it is enabled.</summary>
public sealed class UIRootScaler : Component
{
    /// <summary>The way round that a layout was designed.</summary>
    public enum Orientation { Landscape, portrait }

    public Camera? uiCam { get; init; }
    public Orientation orientation { get; init; }

    public required int Eighteen_X_Nine { get; init; }
    public required int Sixteen_X_Nine { get; init; }
    public required int Sixteen_X_Ten { get; init; }
    public required int Four_X_Three { get; init; }
    public required int Three_X_Two { get; init; }

    public void Init()
    {
        if (uiCam is null) return;

        // The cast drops the fraction, so a 1920 by 1080 view, 1.777, gives 177. No arm lists that
        // number, so it takes Sixteen_X_Nine, as every unlisted ratio does.
        var hundredths = (int)(uiCam.Aspect * 100d);
        ChangeUIRootSize((orientation, hundredths) switch
        {
            (Orientation.Landscape, 200 or 208) or (Orientation.portrait, (>= 47 and <= 50) or 52) => Eighteen_X_Nine,
            (Orientation.Landscape, 133) or (Orientation.portrait, 74 or 75) => Four_X_Three,
            (Orientation.Landscape, 81) or (Orientation.portrait, 66) => Three_X_Two,
            (Orientation.Landscape, 160) or (Orientation.portrait, 62 or 63) => Sixteen_X_Ten,
            _ => Sixteen_X_Nine,
        });
    }

    public void ChangeUIRootSize(int size) => Stage.Camera.ReferenceSize = Stage.Camera.ReferenceSize with { Y = size };

    protected override void OnEnable() => Init();
}
