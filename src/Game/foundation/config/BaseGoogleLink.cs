namespace Checkers;

/// <summary>The path word of the developer's page in the store.</summary>
public enum BaseGoogleLink
{
    dev,
    developer,
}
