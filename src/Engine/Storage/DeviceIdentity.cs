/*
 * Returns the secret stored in the profile folder, or creates and saves one when none is there.
 */
using System.Security.Cryptography;

namespace Checkers.Engine;

/// <summary>The random secret that identifies a profile to the server.</summary>
internal static class DeviceIdentity
{
    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, "device-id");
        // A blank file counts as missing and is overwritten.
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;

        var secret = RandomNumberGenerator.GetHexString(64, lowercase: true);
        AtomicFile.Write(path, secret);
        return secret;
    }
}
