namespace Checkers.Tests;

public sealed class SceneTreeTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_component_lives_through_its_stages_in_order()
    {
        var node = _host.Show(new SceneObject("Node", new Probe(_calls)) { IsActive = false });
        Assert.Empty(_calls);

        node.IsActive = true;
        _host.Run();
        node.IsActive = false;
        node.IsActive = true;
        _host.Run();
        node.Destroy();
        _host.Run();

        Assert.Equal("create enable start update late disable enable update late disable destroy", string.Join(' ', _calls));
    }

    [Fact]
    public void An_object_that_destroys_itself_on_creation_is_never_enabled()
    {
        _host.Show(new SceneObject("Copy", new Probe(_calls) { Created = probe => probe.Owner.Destroy() }));
        _host.Run();

        Assert.Equal(["create", "destroy"], _calls);
        Assert.Empty(_host.Stage.Root.Children);
    }

    [Fact]
    public void Neither_a_failure_nor_a_change_to_the_tree_stops_the_frame()
    {
        var victim = new SceneObject("Victim", new Probe([]) { Updated = _ => Assert.Fail("Updated after its destruction.") });
        _host.Show(new SceneObject("Failing", new Probe([]) { Updated = _ => throw new InvalidOperationException() }));
        _host.Show(new SceneObject("Destroyer", new Probe([]) { Updated = _ => victim.Destroy() }));
        _host.Show(victim);
        _host.Show(new SceneObject("Last", new Probe(_calls)));

        _host.Run();

        Assert.Contains("update", _calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(_host.Faults));
        _host.Faults.Clear();
    }

    [Fact]
    public void A_load_replaces_every_scene_but_not_the_kept_objects()
    {
        var scenes = _host.Stage.Scenes;
        scenes.Register("Boot", () => new SceneObject("Boot")
        {
            Children = [new SceneObject("Kept", new Probe(_calls) { Created = probe => probe.Owner.KeepAcrossScenes() })],
        });
        scenes.Register("Game", () => new SceneObject("Game"));
        scenes.Register("Hud", () => new SceneObject("Hud"));
        scenes.Load("Boot");

        scenes.LoadAsync("Game");
        scenes.LoadAsync("Hud", additive: true);
        Assert.Equal("Boot", scenes.ActiveName);
        _host.Run();

        Assert.Equal("Game", scenes.ActiveName);
        Assert.Equal(["Kept", "Game", "Hud"], _host.Stage.Root.Children.Select(child => child.Name));
        Assert.DoesNotContain("disable", _calls);
    }

    [Fact]
    public void The_clock_stands_still_while_paused()
    {
        _host.Show(new SceneObject("Node", new Probe(_calls)));
        _host.Stage.SetPaused(true);
        _host.Run(1);
        _host.Stage.SetPaused(false);

        Assert.Equal(0, _host.Stage.Time.Now);
        Assert.Equal(["create", "enable", "pause", "resume"], _calls);
    }

    [Fact]
    public void An_object_keeps_its_place_when_it_moves_under_a_turned_parent()
    {
        var board = _host.Show(new SceneObject("Board", Place.Top(800, 800, margin: 100)) { Angle = 180 });
        var piece = _host.Show(new SceneObject("Piece", Place.BottomLeft(100, 100, left: 40, bottom: 10)));

        piece.MoveUnder(board);

        Assert.Equal(0, Vector2.Distance(new Vector2(-450, -900), piece.CanvasPosition), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(new Vector2(450, 1360), piece.LocalPosition), tolerance: 0.01);
    }
}
