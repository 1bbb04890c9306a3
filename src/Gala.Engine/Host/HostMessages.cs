using System.Collections.Concurrent;

namespace Gala.Engine;

/// <summary>
/// The queue of a stage through which the host application answers. A host may post from any thread (a file
/// dialog finishing, a server reply); the texts are delivered on the main thread, in the order posted, in the
/// frame's web phase: first to the registered <see cref="Receiver"/>, then to the <see cref="Received"/> event.
/// </summary>
public sealed class HostMessages : IStageService
{
    private readonly ConcurrentQueue<string> _queue = new();

    /// <summary>The one component that takes host messages (the game's bridge); none drops them after the event.</summary>
    public Action<string>? Receiver { get; set; }
    public event Action<string>? Received;

    public int Pending => _queue.Count;

    public void Install(Stage stage) => stage.Hook(FramePhase.Web, Deliver);

    /// <summary>The queue of the current stage.</summary>
    public static HostMessages Current => Stage.Current.Service<HostMessages>();

    /// <summary>Queues a message; safe from any thread.</summary>
    public void Post(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        _queue.Enqueue(message);
    }

    public void Post(string type, string payload) => Post(new HostMessage(type, payload).ToString());

    /// <summary>Hands every queued message over; messages posted while delivering wait for the next frame.</summary>
    public void Deliver()
    {
        for (int n = _queue.Count; n > 0 && _queue.TryDequeue(out var message); n--)
        {
            try { Receiver?.Invoke(message); }
            catch (Exception e) { Log.Exception(e, $"host message '{HostMessage.Parse(message).Type}'"); }
            if (Received is not { } listeners) continue;
            foreach (var listener in listeners.GetInvocationList().Cast<Action<string>>())
            {
                try { listener(message); }
                catch (Exception e) { Log.Exception(e, $"host message '{HostMessage.Parse(message).Type}'"); }
            }
        }
    }
}
