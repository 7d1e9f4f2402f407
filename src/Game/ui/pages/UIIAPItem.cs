/*
 * Holds references to the controls of one store entry and has no behaviour of its own.
 */
namespace ZunaUiFramework;

/// <summary>One item of the store.</summary>
public sealed class UIIAPItem : Component
{
    public required UIButton button { get; init; }
    public required Label priceLabel { get; init; }
    public required Label amountLabel { get; init; }
    public required Picture icon { get; init; }
}
