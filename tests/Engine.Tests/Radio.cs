namespace Checkers.Tests;

/// <summary>An event source that counts its listeners, and can say something whenever one leaves.</summary>
internal sealed class Radio
{
    public delegate void Words(string words);

    public event Words? Said;

    public Action? Left { get; set; }

    public int Listeners => Said?.GetInvocationList().Length ?? 0;

    public void Say(string words) => Said?.Invoke(words);

    public void Add(Words handler) => Said += handler;

    public void Remove(Words handler)
    {
        Said -= handler;
        Left?.Invoke();
    }
}
