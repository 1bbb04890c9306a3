using Gala.Server.Hosting;
using Microsoft.Extensions.Logging;

// Runs the local server on its own until Ctrl+C. The first line of standard output is the base address;
// logs go to standard error so that line stays first.
var options = CommandLine.Parse(args, logging => logging
    .AddFilter("Microsoft", LogLevel.Warning)
    .AddSimpleConsole(console => console.SingleLine = true)
    .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace), out string? error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

await using var server = await LocalServer.StartAsync(options);
Console.WriteLine(server.BaseAddress);
Console.WriteLine($"gate {server.GateUrl}  game {server.GameUrl}  files {server.FilesUrl}");

var stop = new TaskCompletionSource();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stop.TrySetResult();
};
AppDomain.CurrentDomain.ProcessExit += (_, _) => stop.TrySetResult();
await stop.Task;
return 0;
