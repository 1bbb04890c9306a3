using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>
/// The shipped reward screens over a host on a canvas, the English texts, a player at level 10 with a
/// stamina maximum of 120, and every event the pop-ups raise written down in order.
/// </summary>
public abstract class RewardTest : ShippedWorld
{
    protected readonly List<string> Raised = new();

    protected RewardTest()
    {
        Language.LanguageInit();
        Language.LaZH = "English";
        MakeHost();
        var user = UserPlayer.Instance;
        user.Level = 10;
        user.PowerMax = 120;
        // What the player data at login gives: every currency held, none of any.
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject());
    }

    protected SceneObject Host { get; private set; } = null!;

    /// <summary>A new host on a canvas of its own, as after a change of scene.</summary>
    protected void MakeHost()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        Host = new SceneObject("Host", canvas.Transform);
        Host.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        Host.Transform.AnchorMax = System.Numerics.Vector2.One;
    }

    /// <summary>The live children of the host named <paramref name="name"/>.</summary>
    protected SceneObject[] Under(string name) =>
        Enumerable.Range(0, Host.ChildCount).Select(Host.GetChild).Where(c => c.Name == name && !c.IsDestroyed).ToArray();

    /// <summary>Writes down each raising of the event <paramref name="name"/>, which has no argument.</summary>
    protected void Hear(string name) => EventDispatch.Instance.AddEvent(name, () => Raised.Add(name));

    /// <summary>Writes down each raising of the event <paramref name="name"/> with its argument.</summary>
    protected void Hear<T>(string name) => EventDispatch.Instance.AddEvent<T>(name, v => Raised.Add(name + " " + v));

    protected SceneObject Open(string template) => Resources.Load<Template>(template)!.Instantiate(Host.Transform);

    protected AudioClip? LastSound => PlaySounds.Instance.M_audioSource.Clip;

    protected static AudioClip? Sound(int id) => LoadSounds.audioClipList[id];
}
