namespace ZunaUiFramework;

/// <summary>The prize of one day: its name, and how many coins it is.</summary>
public sealed record Reward(string unit, int reward);
