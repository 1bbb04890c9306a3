using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>
/// The ball's senders on the shipped world against the real server: a logged-in player in the first party,
/// the persistent root placed so that pop-ups open where the player sees them.
/// </summary>
public abstract class BallSenderTest : ProtocolTest
{
    protected const string Party = "3001001";
    protected const string FirstNpc = "4000001";

    protected SceneObject Level { get; private set; } = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        UserPlayer.Instance.uid = LogIn();
        Level = PlaceShippedRoot().SceneObject.FindChild("InitMgr/Level1")!;
        var party = DanceType.Create(Dance.rPartyType, Party)!;
        DanceLogic.Instance.SetCurDance(party, "bg_ballroom");
        CountionDance.ClothList = null;
    }

    /// <summary>A sender on an object of its own under the window level.</summary>
    protected T Sender<T>() where T : HttpCheck, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.SetParent(Level);
        // Over the whole level, as the ball's senders stand: the reward pop-ups made on it stretch to it.
        holder.Transform.AnchorMin = Vector2.Zero;
        holder.Transform.AnchorMax = Vector2.One;
        holder.Transform.SizeDelta = Vector2.Zero;
        holder.Transform.AnchoredPosition = Vector2.Zero;
        var sender = holder.AddComponent<T>();
        sender.SetParent(Level.Transform);
        return sender;
    }

    /// <summary>The keys of the body the sender posted last, in order.</summary>
    protected static string[] Keys(HttpCheck sender) => Body(sender).Select(p => p.Key).ToArray();

    protected static JsonObject Body(HttpCheck sender) => (JsonObject)JsonNode.Parse(sender.m_MsgSend)!;

    protected NpcModle Npc(string id) => NpcModleMgr.Instance.GetNpcModle(id)!;

    /// <summary>The favour pop-ups open under the window level.</summary>
    protected SceneObject[] PopUps() => Level.ChildrenList.Where(c => c.Name.EndsWith("Favor(Clone)", StringComparison.Ordinal)).ToArray();
}
