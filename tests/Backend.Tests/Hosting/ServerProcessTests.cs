namespace Checkers.Tests;

public sealed class ServerProcessTests(PrivatePostgres postgres) : IClassFixture<PrivatePostgres>
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task An_acknowledged_write_and_its_ticket_survive_a_kill(bool onPostgres)
    {
        using var folder = new TempFolder();
        string[] arguments = onPostgres ? ["--ConnectionStrings:Postgres", postgres.CreateDatabase()] : [];
        Uri address = null!;
        var ada = new TestDevice(_ => Task.FromResult(address));
        int Earn() => ada.Ask<int>((ok, fail) => ada.Backend.AddCurrency(new() { Currency = "CN", Amount = 1 }, ok, fail));

        using (var first = new ServerProcess(folder.Path, arguments))
        {
            address = await first.WaitUntilListeningAsync();
            ada.LogIn();
            Earn();
        }

        using var second = new ServerProcess(folder.Path, arguments);
        address = await second.WaitUntilListeningAsync();
        Assert.Equal(1002, Earn());
        Assert.Equal(!onPostgres, File.Exists(folder.File("checkers.db")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_second_server_on_a_data_folder_in_use_refuses_to_start_unless_the_database_is_shared(bool onPostgres)
    {
        using var folder = new TempFolder();
        string[] arguments = onPostgres ? ["--ConnectionStrings:Postgres", postgres.CreateDatabase()] : [];
        using var first = new ServerProcess(folder.Path, arguments);
        await first.WaitUntilListeningAsync();

        using var second = new ServerProcess(folder.Path, arguments);
        if (onPostgres)
        {
            await second.WaitUntilListeningAsync();
            return;
        }

        var (exitCode, output) = second.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains($"Another server is using the data folder {folder.Path}", Assert.Single(output.TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("Postgres", "Host=127.0.0.1;Port=PORT;Username=checkers;Password=hunter2", "password that PostgreSQL refuses")]
    [InlineData("Postgres", "Host=127.0.0.1;Port=1;Username=checkers;Password=hunter2", "cannot be reached")]
    [InlineData("Postgres", "postgres://checkers:hunter2@127.0.0.1/checkers?sslmode=disable", "not a valid connection string")]
    [InlineData("Redis", "127.0.0.1:1,password=hunter2,connectTimeout=200,connectRetry=1", "cannot be reached")]
    [InlineData("Redis", "127.0.0.1:1,hunter2=password", "not a valid connection string")]
    [InlineData("Redis alone", "127.0.0.1:1,password=hunter2", "needs ConnectionStrings:Postgres")]
    public void A_bad_connection_string_stops_the_start_with_one_line_and_no_password(string name, string value, string reason)
    {
        using var folder = new TempFolder();
        string[] sound = name == "Redis" ? ["--ConnectionStrings:Postgres", postgres.CreateDatabase()] : [];
        var bad = value.Replace("PORT", $"{postgres.Port}");
        using var server = new ServerProcess(folder.Path, [.. sound, $"--ConnectionStrings:{name.Split(' ')[0]}", bad]);
        var (exitCode, output) = server.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(output.TrimEnd().Split('\n')));
        Assert.DoesNotContain("hunter2", output);
    }
}
