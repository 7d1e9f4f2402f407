/*
 * Applies the data that a login brings and writes the player's own records back.
 * ProcessPlayerDataPayLoad stores the login's data first, then restores coins, achievements, daily
 * reward, avatar and progress from it, and announces completion last. Later changes go through
 * UpdateUserData, which needs a logged-in connection. The daily reward is also kept in
 * PlayerPreference, so a claim that the back end missed can be sent again at the next login.
 */
using System.Globalization;
using Checkers.Protocol;

namespace Checkers;

public sealed partial class PlayFabManager
{
    /// <summary>
    /// Holds the latest write for each key, so that a newer value can supersede the one before it.
    /// </summary>
    private readonly Dictionary<string, UpdateUserData> _latestWrites = [];

    /// <summary>The player's data as it was at login; writes do not change it.</summary>
    public Dictionary<string, PlayerDataRecord> completeUserData { get; private set; } = [];

    /// <summary>The day of the last daily reward claimed, or 0.</summary>
    public int lastReward { get; private set; }

    public DateTime lastRewardTime { get; private set; }

    public void ProcessPlayerDataPayLoad(CombinedInfo info)
    {
        // The coin balance is read as 0 when the login brings none for this currency.
        PlayerProfile.InitCurrency(info.Balances.GetValueOrDefault(Game.CURRENCY_COINS));
        (completeUserData, userAccountInfo, completeTitleData) = (info.PlayerData, info.Account, info.TitleData);

        if (GetLocalPlayerTitleDataValue(Game.PTD_ACHIEVEMENTS)?.Value is { Length: > 0 } progress)
            achievements.LoadAchievementsData(progress);
        else
            achievements.CreateNewAchievementsData();

        ReadRewardTime(GetLocalPlayerTitleDataValue(Game.PTD_LASTREWARDTIME)?.Value);
        lastReward = StoredNumber(Game.PTD_LASTREWARD);
        // Both reward values must have been read from the account by now, because this compares
        // them with the device's copies.
        ResendLostClaim();
        ResendStatistics(info.Statistics);
        AdoptAccountAvatar();
        PlayerProfile.RestoreProgress(xp: StoredNumber(Game.PTD_PLAYER_XP));
        ProcessTitleData();
        // Raised last, so that listeners find the profile, achievements and remote settings
        // already applied.
        onPlayfabSetupCompleteEvent?.Invoke(true);
    }

    public PlayerDataRecord? GetLocalPlayerTitleDataValue(string key) => completeUserData.GetValueOrDefault(key);

    /// <summary>
    /// Answers at once from the login's copy, without a request; a missing key gives false and an
    /// empty text.
    /// </summary>
    public void GetLocalPlayerTitleData(string key, Action<bool, string> callback) =>
        callback(completeUserData.TryGetValue(key, out var record), record?.Value ?? "");

    public void GetPlayerTitleData(string playfabId, string key, Action<bool, string?> callback) =>
        gate?.ReadPlayerData(playfabId, key, record => callback(record is not null, record?.Value), _ => callback(false, null));

    public void UpdateUserData(string key, string value, bool isPrivateUserData = true)
    {
        if (gate is null)
            return;

        // Superseding comes before the new write is created, as the dictionary entry is about to
        // be overwritten.
        _latestWrites.GetValueOrDefault(key)?.Supersede();
        _latestWrites[key] = new UpdateUserData(this, client, key, value, isPrivateUserData);
    }

    public void ClaimDailyRewardPrice(int availableReward)
    {
        lastReward = PlayerPreference.lastReward = availableReward;
        UpdateUserData(Game.PTD_LASTREWARD, $"{availableReward}");
    }

    public void RecordLastClaimedTime(string lastClaimedStr)
    {
        ReadRewardTime(lastClaimedStr);
        PlayerPreference.lastRewardTime = lastClaimedStr;
        // When ClaimDailyRewardPrice has run first, as in ResendLostClaim, this save follows both
        // the day and the time.
        PlayerPreference.Save();
        UpdateUserData(Game.PTD_LASTREWARDTIME, lastClaimedStr);
    }

    /// <summary>
    /// Accepts only the round-trip format "O"; null or other text gives null instead of throwing.
    /// </summary>
    private static DateTime? ToTime(string? text) =>
        DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;

    private int StoredNumber(string key) => RemoteRecord.ToInt(GetLocalPlayerTitleDataValue(key)?.Value);

    /// <summary>
    /// Text that is no valid time leaves the earlier value, which starts as the lowest DateTime, so
    /// a real claim on the device counts as later.
    /// </summary>
    private void ReadRewardTime(string? text) => lastRewardTime = ToTime(text) ?? lastRewardTime;

    // A claim's coins wait on the device until the back end has them, so its record must too, or the day would pay twice.
    private void ResendLostClaim()
    {
        var (day, time) = (PlayerPreference.lastReward, ToTime(PlayerPreference.lastRewardTime));
        // A claim on the device is missing if it is later than the account's, or has the same time
        // but another day number, as when only the time arrived. With no readable time on the
        // device both comparisons are false, and nothing is sent.
        var isMissing = time > lastRewardTime || (time == lastRewardTime && day != lastReward);
        if (!isMissing)
            return;

        ClaimDailyRewardPrice(day);
        RecordLastClaimedTime(PlayerPreference.lastRewardTime);
    }

    private void AdoptAccountAvatar()
    {
        if (PlayerPreference.avatarIndex != PlayerProfile.NoAvatar)
            return;

        // An account without a numeric avatar reads as 0, so the player gets guest avatar 0.
        PlayerProfile.guestAvatarIndex = RemoteRecord.ToInt(GetLocalUserAvatarURL());
        if (PlayerPreference.loginType == LoginType.Guest)
            UpdateUserAvatarURL($"{PlayerProfile.guestAvatarIndex}");
    }
}
