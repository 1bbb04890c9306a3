using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// The fragrance room's three modulation commands: each reply is passed on unchanged as the event of its name,
// which the room hears while it stands.
public sealed partial class CustomsIncensePageControl
{
    public const string ModulateInfoCommand = "get_modulate_info", ModulateCommand = "modulate_perfume", ModulateResultCommand = "get_modulate_result";

    public void Get_modulate_info()
    {
        var record = new SerializeMode();
        record.Set();
        Post(JsonRecords.ToJson(record), ModulateInfoCommand);
    }

    /// <summary>Sends each material id as many times as its units, the units of one material together.</summary>
    public void ModulatePerfume(IReadOnlyDictionary<int, int> mdic)
    {
        var materials = new List<int>();
        foreach (var (id, units) in mdic)
            for (int i = 0; i < units; i++) materials.Add(id);
        Post(JsonRecords.ToJson(new modulate_perfume(materials)), ModulateCommand);
    }

    public void Get_modulate_result(int force, int diamond) => Post(JsonRecords.ToJson(new get_modulate_result(force, diamond)), ModulateResultCommand);

    private static void Post(string json, string command) =>
        _ = new HttpPublishClient(json, command, (smg, code) => EventDispatch.Instance.TriggerEvent(command, smg, code), HttpPublishClient.GamePort);
}
