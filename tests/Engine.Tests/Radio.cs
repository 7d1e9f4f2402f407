namespace Checkers.Tests;

/// <summary>An event source that counts its listeners, and can say something whenever one leaves.</summary>
internal sealed class Radio
{
    public event Action<string>? Said;

    public Action? Left { get; set; }

    public int Listeners => Said?.GetInvocationList().Length ?? 0;

    public void Say(string words) => Said?.Invoke(words);

    public void Add(Action<string> handler) => Said += handler;

    public void Remove(Action<string> handler)
    {
        Said -= handler;
        Left?.Invoke();
    }
}
