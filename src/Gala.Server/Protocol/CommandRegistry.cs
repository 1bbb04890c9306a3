/*
 * Maps each pair of service and command name to the one handler instance that serves it. The table
 * is filled in the constructor and only read afterwards through Find, so handlers are shared by
 * all requests and must keep no per-request state.
 */
namespace Gala.Server.Protocol;

/// <summary>Every handler of this assembly, by service and exact command name.</summary>
internal sealed class CommandRegistry
{
    private readonly Dictionary<(Service, string), CommandHandler> _handlers = [];

    public CommandRegistry(IEnumerable<CommandHandler> handlers)
    {
        // A handler with several names is entered once per name; a repeated pair stops
        // construction instead of silently replacing the first.
        foreach (var handler in handlers)
            foreach (string command in handler.Commands)
                if (!_handlers.TryAdd((handler.Service, command), handler))
                    throw new InvalidOperationException($"Two handlers for '{command}' on {handler.Service}.");
    }

    /// <summary>
    /// Activator needs a public parameterless constructor on each concrete handler; one without it
    /// throws here.
    /// </summary>
    public static CommandRegistry FromAssembly() => new(
        typeof(CommandRegistry).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(CommandHandler)) && !t.IsAbstract)
            .Select(t => (CommandHandler)Activator.CreateInstance(t)!));

    /// <summary>
    /// Null when nothing matches; names compare ordinally, so case and trailing blanks count.
    /// </summary>
    public CommandHandler? Find(Service service, string command) => _handlers.GetValueOrDefault((service, command));
}
