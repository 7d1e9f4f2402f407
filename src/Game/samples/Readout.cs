namespace Checkers;

/// <summary>Keeps its object's label showing a value that changes.</summary>
public sealed class Readout(Func<string> read) : Component
{
    protected override void OnLateUpdate() => Owner.Require<Label>().Text = read();
}
