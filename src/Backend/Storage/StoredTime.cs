namespace Checkers.Backend;

/// <summary>Times as the database holds them: integers, which mean the same to every SQL dialect.</summary>
internal static class StoredTime
{
    public static long StoredNow(this TimeProvider time) => time.GetUtcNow().ToUnixTimeMilliseconds();

    public static DateTimeOffset Read(long stored) => DateTimeOffset.FromUnixTimeMilliseconds(stored);
}
