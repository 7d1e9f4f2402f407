namespace Checkers;

/// <summary>Small utilities that the whole game uses.</summary>
public static partial class ExtensionUtils
{
    /// <summary>Runs the action in a later frame, after the delay, unless the owner is hidden or destroyed first.</summary>
    public static void InvokeDelayed(this Component? owner, Action? callback, float delay) =>
        owner?.Run(owner.ExecuteAfterTime(callback, delay));

    public static IEnumerable<Wait> ExecuteAfterTime(this Component owner, Action? callback, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!owner.IsDestroyed) callback?.Invoke();
    }

    public static void CopyStringToClipboard(this string text) => Stage.Current.Clipboard = text;
}
