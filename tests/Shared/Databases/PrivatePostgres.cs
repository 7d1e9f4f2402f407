/*
 * Starts a new PostgreSQL cluster through the base class, which picks the port and returns once
 * the log reports readiness. Each database made on it has a random name, so tests can share the
 * server without sharing data.
 */
using System.Diagnostics;

namespace Checkers.Tests;

/// <summary>Debian's PostgreSQL, run for the tests alone.</summary>
public sealed class PrivatePostgres : PrivateService
{
    private readonly string _password;

    public PrivatePostgres() : this(Guid.NewGuid().ToString("N"))
    {
    }

    /// <summary>
    /// Takes the password as a parameter because the server's script and the later connection
    /// strings must hold the same one.
    /// </summary>
    private PrivatePostgres(string password) : base(Script(password), accountForRoot: "postgres") => _password = password;

    private static string Programs => Path.Combine(Directory.GetDirectories("/usr/lib/postgresql").Max()!, "bin");

    /// <summary>Makes an empty database and returns its connection string.</summary>
    public string CreateDatabase()
    {
        var name = $"test_{Guid.NewGuid():N}";
        using var createdb = Process.Start(new ProcessStartInfo($"{Programs}/createdb", $"-h 127.0.0.1 -p {Port} -U checkers {name}")
        {
            Environment = { ["PGPASSWORD"] = _password },
        })!;
        createdb.WaitForExit();
        if (createdb.ExitCode != 0)
            throw new InvalidOperationException($"createdb ended with {createdb.ExitCode}.");
        return $"Host=127.0.0.1;Port={Port};Username=checkers;Password={_password};Database={name}";
    }

    /// <summary>
    /// The base class's shell sets $folder and $port. A failed initdb keeps the server from
    /// starting, and exec gives postgres the process id that the base class's script signals to
    /// stop it.
    /// </summary>
    private static string Script(string password) =>
        $"""
        {Programs}/initdb -D "$folder" -U checkers -A scram-sha-256 --pwfile=<(echo {password}) -E UTF8 --no-sync &&
        exec {Programs}/postgres -D "$folder" -h 127.0.0.1 -p $port -k "$folder" -F -c shared_buffers=16MB
        """;
}
