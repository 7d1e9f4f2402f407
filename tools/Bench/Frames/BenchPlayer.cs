using System.Numerics;
using Checkers.Driver;
using Checkers.Engine;

namespace Checkers.Bench;

/// <summary>Plays a freshly installed game by tapping, with every frame drawn and timed as a window would run it.</summary>
internal sealed class BenchPlayer : IDisposable
{
    private const int Seed = 1;
    private const double Glance = 0.1;
    private const double Reaction = 0.6;
    private const double Patience = 60;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("checkers-");
    private readonly ComputerOpponent _adviser = new(new Random(Seed));
    private readonly Func<TimeSpan> _now;
    private readonly Session _session;
    private int _frames;

    /// <param name="server">Where to play online; without one, the game hosts its own server.</param>
    public BenchPlayer(Vector2 screenSize, Func<TimeSpan> now, Uri? server = null)
    {
        _now = now;

        // As the game's own program does.
        Precompiler.Start(typeof(GameApp).Assembly);
        var options = new LaunchOptions(_folder.FullName, "bench", server, GameMode.Online, SceneCatalogue.Boot);
        _session = new Session(options, screenSize, Seed, startTime: null);
    }

    /// <summary>A frame has changed the screen; its input, update and drawing took this long.</summary>
    public event Action<FrameCost>? FrameDrawn;

    public Answer Sees => _session.Look() is var sees && sees.Errors is [var error, ..] ? throw new InvalidOperationException(error) : sees;

    public void SignUp()
    {
        Press("ChangeLanguage:en", "SelectAvatar:3", "_guestNameInputField");
        RunFrame("type Ada");
        Press("SubmitUserName");
        WaitUntil(sees => sees.Controls.Contains("PlayOfflineGame"));
        Wait(Reaction);
    }

    /// <summary>Makes one move with all its captures, and waits for the computer's answer.</summary>
    public void Move()
    {
        WaitUntil(IsOnTurn);
        var position = Position.Parse(string.Join(' ', Sees.Board!.Pieces.Select(piece => piece.Value + piece.Key)));
        var move = _adviser.ChooseMove(position, Pawn.PawnColor.bPawn, isOnline: true)!;
        Tap($"{move.first.from}");
        Tap($"{move.to}");
        while (Sees.Board is { Turn: "b", Result: null } board)
        {
            if (board.Lit is [var further, ..])
                Tap($"{further}");
            Wait(Glance);
        }

        WaitUntil(IsOnTurn);
    }

    /// <summary>Leaves the computer one piece, takes it and waits for the result screen.</summary>
    public void Win()
    {
        WaitUntil(IsOnTurn);
        RunFrame("position b b33 w44");
        Tap("33");
        Tap("55");
        WaitUntil(sees => sees.Board?.Result is not null);
    }

    /// <summary>Waits until a text that matches is shown, and returns it.</summary>
    public string WaitForText(Func<string, bool> match)
    {
        WaitUntil(sees => sees.Texts.Any(match));
        return Sees.Texts.First(match);
    }

    public void Press(params string[] controls)
    {
        foreach (var control in controls)
        {
            WaitUntil(sees => sees.Controls.Contains(control));
            Wait(Reaction);
            Tap(control);
        }
    }

    public void Wait(double seconds)
    {
        for (var frames = seconds * GameTime.FramesPerSecond; frames > 0; frames--)
            RunFrame();
    }

    public void Dispose()
    {
        _session.Dispose();
        _folder.Delete(recursive: true);
    }

    private static bool IsOnTurn(Answer sees) => sees is { Board: { Turn: "b", Result: null }, Screen: "GameplayScreen", Loading: null };

    public void WaitUntil(Func<Answer, bool> condition)
    {
        for (var waited = 0.0; Sees is var sees && !condition(sees); waited += Glance)
        {
            if (waited > Patience)
                throw new InvalidOperationException($"The game has stopped at {sees}");
            if (sees.Controls.Contains("CloseAdvert"))
                Tap("CloseAdvert");
            Wait(Glance);
        }
    }

    private void Tap(string name)
    {
        RunFrame($"tap {name}");
        Wait(Reaction);
    }

    private void RunFrame(string? input = null)
    {
        _session.WaitForServer();
        var before = FrameCost.Tally.Now();
        var start = _now();
        if (input is not null)
            _session.Perform(input);
        var updating = _now();
        _session.RunFrame(1.0 / GameTime.FramesPerSecond);
        var layingOut = _now();
        _ = _session.Stage.Display.Graphics.Any();
        var drawing = _now();
        if (!_session.Screen.Draw())
            return;

        var end = _now();
        var scene = _session.Stage.Scenes.ActiveName ?? "";
        var steps = FrameCost.Tally.Now() - before;
        FrameDrawn?.Invoke(new FrameCost(
            ++_frames, scene, end - start, updating - start, layingOut - updating, drawing - layingOut, end - drawing, steps));
    }
}
