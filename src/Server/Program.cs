using Checkers.Server;

try
{
    await using var app = await ServerApplication.BuildAsync(args);
    await app.StartAsync();
    await app.WaitForShutdownAsync();
    return 0;
}
catch (Exception failure)
{
    Console.Error.WriteLine($"The server cannot run: {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
