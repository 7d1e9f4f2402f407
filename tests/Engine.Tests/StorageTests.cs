/*
 * Checks what the stage keeps on disk and what it passes to the browser. The host gives each test
 * a data folder, and a second store, stage or text table opened on the same data stands for a
 * restart. Damage is done by writing to the files directly, between a save and the next opening.
 */
namespace Checkers.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("""{"coins":12""")]
    [InlineData("[1]")]
    public void A_damaged_store_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        _host.Stage.Preferences.SetInt("coins", 1234);
        _host.Stage.Preferences.Save();
        File.WriteAllText(Path.Combine(_host.DataFolder, "preferences.json"), damage);

        // Opening the store is what finds the damage, sets the file aside and reads the spare
        // copy.
        Assert.Equal(1234, new PreferenceStore(_host.DataFolder).GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(_host.DataFolder, "*damaged*"))));
        // A second opening shows that the recovery left a good copy behind.
        Assert.Equal(1234, new PreferenceStore(_host.DataFolder).GetInt("coins"));
    }

    [Fact]
    public void Only_a_store_whose_every_copy_is_damaged_tells_where_they_were_kept()
    {
        var path = Path.Combine(_host.DataFolder, "preferences.json");
        _host.Stage.Preferences.SetInt("coins", 1234);
        _host.Stage.Preferences.Save();
        File.WriteAllText(path, "{");
        // The spare copy was still good, so nothing was lost and nothing is reported.
        Assert.Empty(new PreferenceStore(_host.DataFolder).LostCopies);

        File.WriteAllText(path, "[");
        File.WriteAllText($"{path}.spare", "{");
        var store = new PreferenceStore(_host.DataFolder);

        Assert.Equal(0, store.GetInt("coins"));
        // Main file first, then the spare, each kept with its damaged content. The next opening
        // reports nothing, so a loss is told once.
        Assert.Equal(["[", "{"], store.LostCopies.Select(File.ReadAllText));
        Assert.Empty(new PreferenceStore(_host.DataFolder).LostCopies);
    }

    [Fact]
    public void A_save_that_fails_leaves_the_earlier_state()
    {
        var store = _host.Stage.Preferences;
        store.SetString("name", "Ada");
        store.Save();
        // A folder with the draft's name keeps the save from writing its draft, so Save fails
        // before it touches the good file, and does so without throwing.
        Directory.CreateDirectory(Path.Combine(_host.DataFolder, "preferences.json.draft"));

        store.SetString("name", "Grace");
        store.Save();

        Assert.Equal("Ada", new PreferenceStore(_host.DataFolder).GetString("name"));
    }

    [Fact]
    public void The_device_identity_lasts_and_only_its_owner_can_read_it()
    {
        // The second stage shares the host's data folder and must read the stored identity, not
        // make a new one.
        Assert.Equal(_host.Stage.DeviceId, new Stage(_host).DeviceId);
        // Unix file modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_host.DataFolder, "device-id")));
    }

    [Fact]
    public void The_language_is_remembered_and_a_missing_text_falls_back_to_the_first()
    {
        // Columns are parted by tabs. TIP has no German text, and its backslash and n are two
        // characters in the table that must be read as a line break.
        const string Table = "key\ten\tde\n# A comment\nYES\tYes\tJa\nTIP\tOne\\nTwo\t\n";
        _host.Stage.Texts.Initialise(Table);
        _host.Stage.Texts.Language = "de";

        var restarted = new LocalisationTable(_host.Stage.Preferences);
        restarted.Initialise(Table);

        // YES is found in German, TIP falls back to English, and NO, which is not in the table,
        // gives its own key.
        Assert.Equal(("Ja", "One\nTwo", "NO"), (restarted["YES"], restarted["TIP"], restarted["NO"]));
    }

    [Fact]
    public void Only_web_links_are_opened()
    {
        foreach (var address in new[] { "file:///etc/passwd", "javascript:alert(1)", "/bin/sh", null, "https://example.org/terms" })
            _host.Stage.OpenLink(address);

        Assert.Equal([new Uri("https://example.org/terms")], _host.OpenedLinks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_link_that_no_browser_took_is_reported_on_the_main_thread_in_the_next_frame(bool hasBrowser, int reports)
    {
        _host.HasBrowser = hasBrowser;
        var reported = 0;
        _host.Stage.OpenLink("https://example.org/terms", () => reported++);
        // A refused address never calls back, so without a browser the count is 1, not 2.
        _host.Stage.OpenLink("javascript:alert(1)", () => reported++);
        Assert.Equal(0, reported);

        _host.Run();
        Assert.Equal(reports, reported);
    }
}
