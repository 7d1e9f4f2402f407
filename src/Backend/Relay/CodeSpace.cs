using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;

namespace Checkers.Backend;

/// <summary>The four-digit codes of one game version's private rooms: those that rooms hold, and those just handed out for a room.</summary>
/// <remarks>
/// It only guides the choice: a room refuses a name that is taken, so a code that this gets wrong costs one more try, never a shared
/// room. Its host calls it from one thread at a time.
/// </remarks>
public sealed class CodeSpace(CodeSpaceState state, TimeProvider time)
{
    public const int Size = 10_000;

    /// <summary>How long a code stays set aside for a room that was to be created under it, in case it never is.</summary>
    public static readonly TimeSpan ReservationLifetime = TimeSpan.FromMinutes(1);

    internal const int Words = (Size + 63) / 64;

    private const int Digits = 4;

    /// <summary>Whether nothing is held or set aside, so that the host may forget this space.</summary>
    public bool IsEmpty => state.Reserved.Count == 0 && state.Held.All(word => word == 0);

    public static bool IsCode(string name) => name.Length == Digits && name.All(char.IsAsciiDigit);

    /// <summary>Sets aside a free code, drawn at random from all the free ones, so that it tells nothing of the others; null if none is.</summary>
    public string? Reserve()
    {
        var now = time.GetUtcNow();
        foreach (var (code, until) in state.Reserved)
        {
            if (until <= now)
                state.Reserved.Remove(code);
        }

        var taken = (ulong[])state.Held.Clone();
        foreach (var code in state.Reserved.Keys)
            taken[code / 64] |= 1UL << (code % 64);
        taken[^1] |= ulong.MaxValue << (Size % 64);

        var free = taken.Sum(word => 64 - BitOperations.PopCount(word));
        if (free == 0)
            return null;

        var pick = RandomNumberGenerator.GetInt32(free);
        for (var word = 0; ; word++)
        {
            var freeBits = ~taken[word];
            var count = BitOperations.PopCount(freeBits);
            if (pick >= count)
            {
                pick -= count;
                continue;
            }

            for (; pick > 0; pick--)
                freeBits &= freeBits - 1;
            var chosen = word * 64 + BitOperations.TrailingZeroCount(freeBits);
            state.Reserved[chosen] = now + ReservationLifetime;
            return chosen.ToString("D4", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A room of this name has come into being, or has closed.</summary>
    public void Mark(string name, bool isHeld)
    {
        if (!IsCode(name))
            return;

        var code = int.Parse(name, CultureInfo.InvariantCulture);
        state.Reserved.Remove(code);
        if (isHeld)
            state.Held[code / 64] |= 1UL << (code % 64);
        else
            state.Held[code / 64] &= ~(1UL << (code % 64));
    }
}

/// <summary>The codes that rooms hold, one bit each, and those set aside until a time.</summary>
public sealed class CodeSpaceState
{
    public ulong[] Held { get; set; } = new ulong[CodeSpace.Words];

    public Dictionary<int, DateTimeOffset> Reserved { get; set; } = [];
}
