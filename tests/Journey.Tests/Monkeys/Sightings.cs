using System.Collections.Concurrent;
using Checkers.Engine;

namespace Checkers.Tests;

/// <summary>Counts the places that monkeys come to, which shows how much of the game a run has tried.</summary>
public sealed class Sightings
{
    private static readonly ILookup<string, string> Keys = Assets.Text("texts.tsv").Split('\n').Select(row => row.Split('\t'))
        .SelectMany(row => row.Skip(1).Select(text => (Key: row[0], Text: text.Split(@"\n")[0].Trim())))
        .ToLookup(entry => entry.Text, entry => entry.Key);

    private readonly ConcurrentDictionary<string, int> _counts = [];

    public ICollection<string> Places => _counts.Keys;

    /// <summary>The key of a text's first line, whichever language the monkey has switched to.</summary>
    public static string? KeyOf(string? text) => text is null ? null : Keys[text.Split('\n')[0].Trim()].FirstOrDefault("other");

    public void Count(string place) => _counts.AddOrUpdate(place, 1, (_, count) => count + 1);

    public override string ToString() => string.Join('\n', _counts.Select(place => $"{place.Key}: {place.Value}").Order());

    public static IEnumerable<string> PlacesIn(Answer sees)
    {
        (string Kind, string? Name)[] places =
        [
            ("screen", sees.Screen),
            ("window", sees.Window),
            ("dialog", KeyOf(sees.Dialog?.Body)),
            ("loading", KeyOf(sees.Loading)),
            ("result", sees.Board?.Result),
        ];
        return places.Where(place => place.Name is not null).Select(place => $"{place.Kind} {place.Name}");
    }
}
