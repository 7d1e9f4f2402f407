/*
 * Checks the driver that the other tests rely on: how it refuses commands, finds what a tap hits,
 * counts time and draws pictures. Most tests open a sample scene or the plain game on one device,
 * advance its clock by a stated number of seconds and read what it shows. One puts two devices at
 * a table with a server that grants few requests.
 */
namespace Checkers.Tests;

public sealed class DriverTests
{
    [Fact]
    public void A_command_that_cannot_be_carried_out_is_refused_and_the_game_goes_on()
    {
        using var device = new Device();
        string[] commands = ["", "dance", "wait", "wait -1", "wait NaN", "tap Nothing", "type nowhere", "net maybe", "shot /no/such/x"];

        // Every command must come back with an error of its own, and the quit that follows needs a
        // driver that is still running.
        Assert.All(commands, command => Assert.NotNull(device.Try(command).Error));
        device.Quit();
    }

    [Fact]
    public void Taps_go_through_the_hit_test_and_hidden_objects_are_refused()
    {
        using var device = new Device("--scene", "CardGameSample");
        Assert.False(device.Try("tap Spade_King").Ok);

        device.Press("TweenSingleCardToTouchPos");

        // The king now shows, but lies under the ace.
        Assert.True(device.Try("tap Spade_King").Ok);
        // The tap on the king counts as carried out, but a covered card is not among the controls:
        // only the ace on top is.
        Assert.Equal(["Spade_Ace"], device.Sees.Controls.Where(name => name.StartsWith("Spade_")));
        Assert.Empty(device.Sees.Overflowing);
    }

    [Fact]
    public void The_developer_scene_counts_frames_and_its_wait_can_be_cancelled()
    {
        using var device = new Device("--scene", "DeveloperScripts");
        var seen = device.Wait(1);

        Assert.Equal("DeveloperScripts", seen.Scene);
        // The "60" is the frame counter after one second, so it holds only if a full second of
        // frames has run.
        Assert.All(["60", "FPS", "Rotation test", "Sphere markers", "Wait sample"], text => Assert.Contains(text, seen.Texts));
        Assert.Empty(seen.Overflowing);
        device.Tap("Destroy");
        // Time has to pass after the tap, or anything the cancelled wait still did would go
        // unnoticed.
        device.Wait(10);
    }

    [Fact]
    public void Two_devices_driven_in_step_through_minutes_of_a_match_ask_the_server_no_more_than_it_allows()
    {
        // The default burst, and next to nothing after it, so that the outcome does not depend on how fast the machine runs frames.
        using var server = new StandAloneServer("--Realtime:RequestsPerSecond", "1");
        using var table = new Table(server.Address);
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlinePrivate);

        // Nobody moves, so the turns run out one after another.
        table.Wait(300);
        // Three hundred seconds without a dialog on either side mean that neither player was told
        // of a refusal or a lost connection.
        Assert.Equal((null, null), (ada.Sees.Dialog, bob.Sees.Dialog));
        table.WaitUntil(() => Table.Agree(ada, bob), seconds: 1);
    }

    [Fact]
    public void No_frame_runs_while_the_game_is_minimised()
    {
        using var device = new Device();
        device.Send("minimise");
        // A whole day passes without leaving the first scene.
        Assert.Equal("BootScene", device.Wait(86400).Scene);

        device.Send("restore");
        // The scene changes between 0.9 and 1.1 seconds after the restore, so none of the
        // minimised day was counted.
        Assert.Equal("BootScene", device.Wait(0.9).Scene);
        Assert.Equal("IntroScene", device.Wait(0.2).Scene);
    }

    [Fact]
    public void The_same_seed_gives_the_same_picture()
    {
        Assert.Equal(ShotAfterBlast(seed: 1), ShotAfterBlast(seed: 1));
        // Without this check, a picture that ignored the seed altogether would pass the one above.
        Assert.NotEqual(ShotAfterBlast(seed: 1), ShotAfterBlast(seed: 2));

        static byte[] ShotAfterBlast(int seed)
        {
            using var device = new Device("--scene", "CardGameSample", "--seed", $"{seed}", "--size", "270x480");
            // The space in the name checks that the command takes the rest of its line as the
            // path.
            var file = Path.Combine(device.DataFolder, "a shot.png");
            device.Press("BlastCards");
            device.Send($"shot {file}");
            return File.ReadAllBytes(file);
        }
    }
}
