namespace Checkers.Protocol;

/// <summary>What the server answers to a plain GET, relative to its address.</summary>
public static class ServerPaths
{
    public const string Health = "health";
    public const string WorldTime = "api/timezone/EST";
    public const string HouseAdvertPicture = "pictures/house-advert.png";
    public const string Terms = "terms";
    public const string Social = "social";

    /// <summary>An application's page; the query key "id" names the application.</summary>
    public const string StoreDetails = "store/apps/details";

    /// <summary>Followed by "dev" or "developer" and the query key "id", a developer's page.</summary>
    public const string StoreApps = "store/apps/";

    /// <summary>Describes the application named by the query key "id", as JSON.</summary>
    public const string StoreLookup = "store/lookup";
}
