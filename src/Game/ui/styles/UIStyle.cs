namespace ZunaUiFramework;

/// <summary>A look that widgets share, with one record for each skin.</summary>
public abstract class UIStyle<TRecord>(TRecord[] styles) where TRecord : class, new()
{
    public TRecord[] allStyles { get; set; } = styles.Length > 0 ? styles : [new()];

    /// <summary>Null when the current skin has no record; a widget then keeps the look that its scene gave it.</summary>
    public TRecord? currentStyle => allStyles.ElementAtOrDefault(GameSkinData.gameSkin.currentSkinIndex);
}
