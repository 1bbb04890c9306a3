using Gala.Engine;

namespace Gala.Client.Boot;

// The SDK login, logout messages and role reports, as least stubs: this build's modes have no SDK back end,
// so a login starts nothing and no host message arrives until the host bridge is built. The handlers are
// kept by message type so that bridge can deliver to them.
public partial class SdkManage
{
    public static partial class SdkBridgeSame
    {
        private static readonly Dictionary<string, List<Action<string>>> Handlers = new(StringComparer.Ordinal);

        static SdkBridgeSame() => ProcessState.Register(Handlers.Clear);

        /// <summary>Starts the SDK's login; the answer is the host message "AccountLogined".</summary>
        public static void Login() => Log.Info("sdk login");

        /// <summary>Reports a refused login to the SDK.</summary>
        public static void GameLoginFail(string reason) => Log.Info("sdk login fail " + reason);

        /// <summary>Reports the new role to the SDK.</summary>
        public static void CreatRole() => Log.Info("sdk creatRole");

        /// <summary>The SDK's device description as a JSON text; without an SDK an empty object.</summary>
        public static string getDevJson() => "{}";

        public static void AddSdkBridgeSameEvent(string type, Action<string> handler)
        {
            if (!Handlers.TryGetValue(type, out var list)) Handlers[type] = list = [];
            if (!list.Contains(handler)) list.Add(handler);
        }

        public static void RemoveSdkBridgeSameEvent(string type, Action<string> handler)
        {
            if (Handlers.TryGetValue(type, out var list)) list.Remove(handler);
        }

        /// <summary>The handlers of a message type now, for the host bridge that delivers its messages.</summary>
        public static IReadOnlyList<Action<string>> HandlersOf(string type) =>
            Handlers.TryGetValue(type, out var list) ? list.ToArray() : [];
    }
}
