namespace Checkers;

/// <summary>The one parameter of a logged event.</summary>
public sealed record EventBody(string key, object? value);
