/*
 * Upgrades the database when the host starts, by running the SQL steps that it has not had yet. A
 * database's version is the number of steps applied to it, recorded as the highest row of
 * schema_versions. StartAsync locks the schema, reads that version and runs the remaining steps in
 * order, all inside one WriteAsync transaction, so an exception on the way undoes the whole
 * upgrade.
 */
using Dapper;
using Microsoft.Extensions.Hosting;

namespace Checkers.Backend;

/// <summary>Brings the database up to this build's version before the server listens.</summary>
internal sealed class Schema(Database database) : IHostedService
{
    // One step for each version; a released step never changes. Times are milliseconds since 1970, UTC.
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            custom_id_hash TEXT NOT NULL UNIQUE,
            display_name TEXT NOT NULL DEFAULT '',
            avatar_url TEXT NOT NULL DEFAULT '',
            coins BIGINT NOT NULL CHECK (coins >= 0),
            last_change_id TEXT NOT NULL DEFAULT '',
            created BIGINT NOT NULL);
        CREATE TABLE tickets (
            hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            expires BIGINT NOT NULL);
        CREATE INDEX tickets_by_player ON tickets (player_id, expires);
        CREATE TABLE player_data (
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            is_private BIGINT NOT NULL,
            updated BIGINT NOT NULL,
            PRIMARY KEY (player_id, key));
        CREATE TABLE scores (
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            statistic TEXT NOT NULL,
            period BIGINT NOT NULL,
            value BIGINT NOT NULL,
            achieved BIGINT NOT NULL,
            PRIMARY KEY (player_id, statistic));
        CREATE INDEX scores_by_rank ON scores (statistic, period, value DESC, achieved, player_id);
        CREATE TABLE friends (
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            friend_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            PRIMARY KEY (player_id, friend_id));
        """,
        """
        CREATE TABLE feedback_reports (
            received BIGINT NOT NULL,
            project TEXT NOT NULL,
            summary TEXT NOT NULL,
            description TEXT NOT NULL,
            report TEXT NOT NULL);
        """,
        """
        CREATE TABLE friend_requests (
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            friend_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            made BIGINT NOT NULL,
            PRIMARY KEY (player_id, friend_id));
        """,
    ];

    public Task StartAsync(CancellationToken cancellationToken) => database.WriteAsync(async sql =>
    {
        // The lock comes before the version is read: two processes that start together could
        // otherwise read the same version and both run the same step.
        await database.LockSchemaAsync(sql);
        // This table stands outside the steps because the version must be readable before the
        // first of them runs.
        await sql.ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_versions (version BIGINT PRIMARY KEY)");
        // MAX over an empty table is null, so a new database counts as version 0 and gets every
        // step.
        var version = await sql.ExecuteScalarAsync<int>("SELECT COALESCE(MAX(version), 0) FROM schema_versions");
        if (version > Steps.Length)
            throw new InvalidOperationException($"The database is at version {version}; this build knows only {Steps.Length}.");

        // Steps[version] leads to version + 1: with three steps, a database at 1 runs Steps[1] and
        // Steps[2] and records 2 and 3. The INSERT follows in the same command, so a step's text
        // must end with a semicolon.
        for (; version < Steps.Length; version++)
            await sql.ExecuteAsync($"{Steps[version]} INSERT INTO schema_versions VALUES ({version + 1})");
        return version;
    });

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
