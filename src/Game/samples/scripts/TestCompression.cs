namespace Checkers;

/// <summary>An empty component, to try things out in.</summary>
public sealed class TestCompression : Component;
