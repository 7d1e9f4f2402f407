namespace Checkers;

/// <summary>Hides its object unless a service is enabled.</summary>
public sealed class ServiceSpecificVisibility(ServiceSpecificVisibility.ServiceData service) : Component
{
    /// <summary>The services that an object can depend on.</summary>
    public enum Service { FACEBOOK, PLAYFAB, PHOTON, IAP }

    /// <summary>A service, and whether the object shows while it is enabled.</summary>
    public readonly record struct ServiceData(Service service, bool visible);

    public static bool IsServiceEnabled(Service service) => service != Service.IAP;

    protected override void OnCreate() => Owner.IsActive = IsServiceEnabled(service.service) && service.visible;
}
