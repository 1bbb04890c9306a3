using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The offer of the next task. A least stub: it asks which tasks can be accepted and lets the caller go on
/// when the answer is in; reading the offer comes with the tasks' own screens.
/// </summary>
public class TaskAccpet
{
    static TaskAccpet() => ProcessState.Register(() => instance = null);

    private static TaskAccpet? instance;

    public static TaskAccpet Instance => instance ??= new TaskAccpet();

    public void SendTaskAccpet(Action? backCall)
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Can_Accept_Task, (_, _) => backCall?.Invoke(), HttpPublishClient.GamePort);
    }
}
