namespace ZunaUiFramework;

/// <summary>The entry points of in-app purchases. No store is connected, so it never initialises and completes no purchase.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    public delegate void InitCallback(bool success);

    public delegate void OnPurchaseComplete(bool success);

    public bool didRestore { get; set; }

    private InitCallback? _onInitCallbackEvent { get; set; }
    private OnPurchaseComplete? _onPurchaseCompleteEvent { get; set; }

    public void Init(InitCallback callback) => _onInitCallbackEvent = callback;

    public bool IsInitialized() => false;

    /// <summary>Buys once the store is initialised.</summary>
    public void Buy(string product, OnPurchaseComplete callback)
    {
        _onPurchaseCompleteEvent = callback;
        Init(success =>
        {
            if (success) BuyNow(product);
            else _onPurchaseCompleteEvent(false);
        });
    }

    public void BuyNow(string productId) { }

    public bool RestorePurchasesIos() => false;

    public void GiveItem(string productID) { }
}
