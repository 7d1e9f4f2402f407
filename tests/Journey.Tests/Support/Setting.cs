namespace Checkers.Tests;

/// <summary>The environment variables that size a long run.</summary>
public static class Setting
{
    public static int? Of(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}
