using System.Security.Cryptography;
using System.Text;

namespace Checkers.Backend;

/// <summary>Custom ids and tickets are stored only as hashes, so a copy of the database opens no account.</summary>
internal static class Secrets
{
    // Both are long and random, so a slow password hash would add nothing.
    public static string Hash(string secret) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static string HashCustomId(string titleId, string customId) => Hash($"{titleId}\0{customId}");
}
