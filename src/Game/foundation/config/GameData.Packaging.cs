/*
 * Adds the build flags, store listings, icons and signing values to GameData, as plain properties
 * without logic. They are init-only, so a skin sets them in its object initializer and they stay
 * fixed afterwards. Texts left out are empty rather than null, numbers are 0 and flags false.
 */
namespace Checkers;

// What a packaged build of the skin is made with; the running game reads only the title.
public sealed partial class GameData
{
    public bool useLogs { get; init; }
    /// <summary>
    /// Distinct from the static Game.useGameSkinCleaner, which starts out true where this one
    /// starts out false.
    /// </summary>
    public bool useGameSkinCleaner { get; init; }
    public bool useIAP { get; init; }
    /// <summary>
    /// With a private getter, a skin can set the flag but only members of GameData can read it.
    /// </summary>
    public bool usePlayfab { private get; init; }
    public bool usePhoton { private get; init; }
    public bool useAdNetworkB { private get; init; }
    public bool useAnalytics { private get; init; }
    public string uiAssetsPath { get; init; } = "";

    // Store listings
    public string gameTitleAndroid { get; init; } = "";
    public string publisherNameAndroid { get; init; } = "";
    public string bundleIdentifierAndroid { get; init; } = "";
    public string bundleVersionAndroid { get; init; } = "";
    public int bundleCodeAndroid { get; init; }
    public string gameTitleIos { get; init; } = "";
    public string publisherNameIos { get; init; } = "";
    public string bundleIdentifierIos { get; init; } = "";
    public string bundleVersionIos { get; init; } = "";
    public int bundleCodeIos { get; init; }
    public string gameTitleMac { get; init; } = "";
    public string publisherNameMac { get; init; } = "";
    public string bundleIdentifierMac { get; init; } = "";
    public string bundleVersionMac { get; init; } = "";
    public int bundleCodeMac { get; init; }
    public string gameTitleUWP { get; init; } = "";

    // Icons
    public Sprite? appIconOneK { get; init; }
    /// <summary>
    /// Null when a skin names no icon, whereas the icons array is then empty and can be looped over
    /// without a null check.
    /// </summary>
    public Sprite? appIcon { get; init; }
    public Sprite[] icons { get; init; } = [];
    public Sprite? androidAdaptiveIconBG { get; init; }
    public Sprite? androidAdaptiveIconForground { get; init; }

    // Signing and voice chat: secrets, which stay empty in the source
    public string keystoreFileName { private get; init; } = "";
    public string keystorePass { private get; init; } = "";
    public string keyaliasName { private get; init; } = "";
    public string keyaliasPass { private get; init; } = "";
    public string vivoxServer { get; init; } = "";
    public string vivoxDomain { get; init; } = "";
    public string vivoxTokenIssuer { get; init; } = "";
    public string vivoxTokenKey { get; init; } = "";
}
