/*
 * Checks the life of objects and components in the scene tree: the order of their stages, scene
 * loads, pausing and moves between parents. Probe components write their stages to _calls or to a
 * list of their own, and the tests compare those words. Changes to the tree are made directly,
 * while _host.Run moves the stage on by frames and so lets updates and queued loads happen.
 */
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
        // An object that has never been active has not even been created.
        Assert.Empty(_calls);

        node.IsActive = true;
        _host.Run();
        node.IsActive = false;
        // Switching off and on between two frames is recorded as both disable and enable, but
        // start does not come a second time.
        node.IsActive = true;
        _host.Run();
        node.Destroy();
        _host.Run();

        Assert.Equal("create enable start update late disable enable update late disable destroy", string.Join(' ', _calls));
    }

    [Fact]
    public void An_object_that_destroys_itself_on_creation_is_never_enabled()
    {
        // Destroyed from inside its own create stage, so enable must be skipped while destroy
        // still follows.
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
        // Shown before the victim, so it updates first and destroys it within the same frame,
        // before the victim's turn.
        _host.Show(new SceneObject("Destroyer", new Probe([]) { Updated = _ => victim.Destroy() }));
        _host.Show(victim);
        _host.Show(new SceneObject("Last", new Probe(_calls)));

        _host.Run();

        Assert.Contains("update", _calls);
        // The exception ends up in the host's list instead of leaving Run, and it is the only one:
        // the victim's Assert.Fail would have added a second.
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
        // LoadAsync only queues; the scene changes in the next Run, whereas Load has taken effect
        // on return.
        Assert.Equal("Boot", scenes.ActiveName);
        _host.Run();

        Assert.Equal("Game", scenes.ActiveName);
        // Boot is gone but Kept remains, ahead of the new scenes. Hud joins Game without becoming
        // the active scene.
        Assert.Equal(["Kept", "Game", "Hud"], _host.Stage.Root.Children.Select(child => child.Name));
        Assert.DoesNotContain("disable", _calls);
    }

    [Fact]
    public void A_load_overtakes_the_ones_asked_for_before_it()
    {
        var scenes = _host.Stage.Scenes;
        foreach (var name in new[] { "Menu", "Game", "Hud" })
            scenes.Register(name, () => new SceneObject(name));

        scenes.LoadAsync("Game");
        scenes.LoadAsync("Hud", additive: true);
        // The immediate load cancels both queued ones, the additive one too. The Run that follows
        // would carry them out if they were still waiting.
        scenes.Load("Menu");
        _host.Run();

        Assert.Equal(["Menu"], _host.Stage.Root.Children.Select(child => child.Name));
    }

    [Fact]
    public void What_is_added_to_a_destroyed_object_ends_with_it()
    {
        var page = _host.Show(new SceneObject("Page"));
        var late = new SceneObject("Late");
        // A repeating turn does not end by itself, so it stops only if the object is ended along
        // with the page.
        var spin = late.RotateTo(360, 1).Looped(LoopMode.Repeat);
        page.Destroy();

        page.Add(late);

        Assert.False(spin.IsRunning);
    }

    [Fact]
    public void The_stages_stay_in_order_whatever_the_callbacks_do_to_the_tree()
    {
        var random = new Random(3);
        var lives = new List<List<string>>();
        var depth = 0;
        // Random changes are made between frames and also from within create, enable, disable and
        // destroy callbacks, so the stages are tested while the tree is already changing.
        for (var frame = 0; frame < 3000; frame++)
        {
            Meddle();
            _host.Run();
        }

        // At this depth Meddle does nothing, so the callbacks that Quit sets off cannot add nodes
        // while the tree is being taken down.
        depth = 4;
        _host.Stage.Quit();
        // After Quit a life is either empty, for an object never created, or complete: each enable
        // is closed by a disable, updates fall only between them, and destroy comes last.
        Assert.All(lives, life => Assert.Matches("^(create( enable( start| update| late)* disable)* destroy)?$", string.Join(' ', life)));

        void Meddle()
        {
            // The root comes first in its own subtree and is left out, so it is never moved,
            // switched or destroyed.
            var nodes = _host.Stage.Root.Subtree().Skip(1).ToList();
            var (node, other) = nodes.Count == 0 ? default : (nodes[random.Next(nodes.Count)], nodes[random.Next(nodes.Count)]);
            // With no nodes, node and other are null and only the first change does anything. New
            // nodes go to the root until there are 20, then under a random node. A move is skipped
            // when other lies in node's own subtree, which would make a loop.
            Action[] changes =
            [
                () => (nodes.Count < 20 ? _host.Stage.Root : node!).Add(NewNode()),
                () => node?.IsActive ^= true,
                () => node?.Require<Probe>().IsEnabled ^= true,
                () => (node?.Subtree().Contains(other) == false ? other : null)?.Add(node!),
                () => node?.Destroy(),
            ];
            // Changes set off further callbacks that meddle in turn. The outermost call runs at
            // depth 1 and nested ones at 2 and 3; at 4 the chain stops.
            if (++depth < 4)
                changes[random.Next(changes.Length)]();
            depth--;
        }

        SceneObject NewNode()
        {
            lives.Add([]);
            return new SceneObject("Node", new Probe(lives[^1]) { Created = _ => Meddle(), Switched = _ => Meddle() });
        }
    }

    [Fact]
    public void The_clock_stands_still_while_paused()
    {
        _host.Show(new SceneObject("Node", new Probe(_calls)));
        _host.Stage.SetPaused(true);
        _host.Run(1);
        _host.Stage.SetPaused(false);

        // A full second passed while paused, yet the clock did not move and neither start nor
        // update was called.
        Assert.Equal(0, _host.Stage.Time.Now);
        Assert.Equal(["create", "enable", "pause", "resume"], _calls);
    }

    [Fact]
    public void An_object_keeps_its_place_when_it_moves_under_a_turned_parent()
    {
        var board = _host.Show(new SceneObject("Board", Place.Top(800, 800, margin: 100)) { Angle = 180 });
        var piece = _host.Show(new SceneObject("Piece", Place.BottomLeft(100, 100, left: 40, bottom: 10)));

        piece.MoveUnder(board);

        // On a canvas of 1080 by 1920 the piece's centre is at -540 + 40 + 50 = -450 and -960 + 10
        // + 50 = -900. The board's centre is at (0, 960 - 100 - 400) = (0, 460), so the piece lies
        // (-450, -1360) from it, which a half turn makes (450, 1360).
        Assert.Equal(0, Vector2.Distance(new Vector2(-450, -900), piece.CanvasPosition), tolerance: 0.01);
        Assert.Equal(0, Vector2.Distance(new Vector2(450, 1360), piece.LocalPosition), tolerance: 0.01);
    }
}
