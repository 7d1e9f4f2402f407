using Checkers.Server;

try
{
    // The process chooses its clock here, and hands it to everything else.
#pragma warning disable RS0030
    await using var app = await ServerApplication.BuildAsync(args, TimeProvider.System);
#pragma warning restore RS0030
    await app.StartAsync();
    await app.WaitForShutdownAsync();
    return 0;
}
catch (Exception failure)
{
    Console.Error.WriteLine($"The server cannot run: {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
