using Gala.Server.Hosting;
using Microsoft.Extensions.Logging;

// Runs the local server on its own until SIGINT or SIGTERM. The first line of standard output is the base
// address; logs go to standard error so that line stays first.
if (CommandLine.AsksForHelp(args))
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
var options = CommandLine.Parse(args, logging => logging
    .AddFilter("Microsoft", LogLevel.Warning)
    // A start that fails is told in one line of our own; the host's report of it is a stack trace.
    .AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.None)
    .AddSimpleConsole(console => console.SingleLine = true)
    .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace), out string? error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (CommandLine.MissingContent(options) is { } missing)
{
    Console.Error.WriteLine(missing);
    return 2;
}
return await StandaloneRun.RunAsync(options);
