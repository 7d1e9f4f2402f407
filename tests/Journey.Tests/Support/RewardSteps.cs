using System.Text.Json.Nodes;

namespace Checkers.Tests;

/// <summary>The steps around videos, and the settings that decide what a launch brings.</summary>
public static class RewardSteps
{
    /// <summary>Presses the button that starts a video, watches it to its end and lets what follows appear.</summary>
    public static Answer WatchVideo(this Device device, string button)
    {
        StartVideo(device, button);
        device.Wait(5);
        device.ClosesAdverts = true;
        return device.Wait(0.6);
    }

    public static Answer CloseVideoEarly(this Device device, string button)
    {
        StartVideo(device, button);
        device.Wait(3);
        device.Tap("CloseAdvert");
        device.ClosesAdverts = true;
        return device.Wait(3);
    }

    /// <summary>Restarts the game as its launch of that number.</summary>
    public static Answer RestartAsLaunch(this Device device, int launch, params string[] options)
    {
        device.Quit();
        var store = Directory.GetFiles(device.DataFolder, "preferences.json", SearchOption.AllDirectories).Single();
        Edit(store, preferences => preferences["launchCount"] = launch - 1);
        return device.Start(options);
    }

    /// <summary>Changes a record of the title data on the device's own server, for the next login.</summary>
    public static void EditTitleData(this Device device, string key, Action<JsonNode> edit) =>
        Edit(Path.Combine(device.DataFolder, "server", "title.json"), title => edit(title["titleData"]![key]!));

    private static void StartVideo(Device device, string button)
    {
        device.ClosesAdverts = false;
        device.Press(button);
        Assert.Contains("Advert", device.WaitUntil(sees => sees.Controls is ["CloseAdvert"]).Texts);
    }

    private static void Edit(string path, Action<JsonNode> edit)
    {
        var json = JsonNode.Parse(File.ReadAllText(path))!;
        edit(json);
        File.WriteAllText(path, json.ToJsonString());
    }
}
