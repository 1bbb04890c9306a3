/*
 * Walks the piece to its landing cell and fetches what that cell does. CameraMoveInvoke is the
 * hub: it takes one step off currPointNum, and Step moves on either by the glide in
 * CameraMoveStart or by the WaitEftEnd pair, both of which call the hub again. At zero steps
 * isNumber and isEventHave choose between the landing chain and a request to the server.
 * GetPointMove stores the reply's dialogue, party and shop for that chain and may start a further
 * walk, so walking and landing alternate until a reply brings no steps or ends the board.
 */
using System.Collections;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// The walk: the piece steps cell by cell with the view gliding after it, changes map layer, takes move events and
// reaches the end of the board.
public partial class ChineseUIFrame
{
    public const string EndText = "75024";
    /// <summary>
    /// Either value ends the board in GetPointMove: this cell id, or a move count of -101 or lower.
    /// A count of -100 would still be a walk back.
    /// </summary>
    public const int EndCell = 8000000, EndMove = -101;
    public const string PartyPrefix = "3004";
    public const float MoveTextSeconds = 3.5f, EndSeconds = 5f;

    private readonly WaitFor _fixedStep = Wait.FixedStep, _halfSecond = Wait.Seconds(0.5f);

    /// <summary>True once the server has ended the board.</summary>
    public bool BoardEnded { get; private set; }

    /// <summary>One step by the sign of the steps left; none left stops the piece.</summary>
    public void CameraMoveInvoke()
    {
        if (currPointNum > 0)
        {
            // Reaching the last cell with no steps left is a normal landing; only surplus steps
            // end here. With 40 cells, 3 steps from cell 39 give one step to 40, then the other 2
            // are dropped.
            if (currPointPos >= CellCount)
            {
                StopWalk();
                return;
            }
            currPointNum--;
            Step(currPointPos + 1);
        }
        else if (currPointNum < 0)
        {
            Log.Info("steps back: " + currPointNum);
            if (currPointPos <= 1)
            {
                StopWalk();
                return;
            }
            currPointNum++;
            Step(currPointPos - 1);
        }
        else
        {
            Idle(true);
            // isNumber is 0 unless an event started this walk, and then the landing chain runs as
            // it stands. After an event's walk isReward is set first, so the chain claims the new
            // cell's gifts before it asks for the next event.
            if (isNumber == 0) Invoke(nameof(PointDTDanceReward), speed);
            else if (!isEventHave)
            {
                isNumber = 0;
                SendPointMove();
            }
            else
            {
                isEventHave = false;
                isReward = 1;
                Invoke(nameof(PointDTDanceReward), speed);
            }
        }
    }

    // The piece at an end of the path: the walk stops without the landing cell's event.
    private void StopWalk()
    {
        Idle(true);
        currPointNum = 0;
        isEnd = false;
    }

    private void Step(int serial)
    {
        // Read before currPointPos changes, since the test below compares the layer of the cell
        // being left with that of the cell entered.
        bool wasBack = CurrentCell?.IsBack ?? false;
        currPointPos = serial;
        SetCameraPosition();
        if ((CurrentCell?.IsBack ?? false) == wasBack)
        {
            StopRoutine(nameof(CameraMoveStart));
            StartRoutine(CameraMoveStart());
            return;
        }
        Effect(LayerEffect, false);
        Effect(LayerEffect, true);
        // The layer change takes 0.5 s to the jump and 0.8 s more to the next step, 1.3 s in all,
        // with no glide.
        Invoke(nameof(WaitEftEnd1), 0.5f);
    }

    // The other layer: the view jumps to its place at once.
    public void WaitEftEnd1()
    {
        cameraMove!.LocalPosition = ViewRest;
        PlacePiece();
        Invoke(nameof(WaitEftEnd2), 0.8f);
    }

    public void WaitEftEnd2()
    {
        Effect(LayerEffect, false);
        CameraMoveInvoke();
    }

    /// <summary>The view glides to its place above the piece; half-way the piece marker lands on the new cell.</summary>
    public IEnumerator CameraMoveStart()
    {
        yield return _fixedStep;
        var at = cameraMove!.LocalPosition;
        float x = at.X, y = at.Y;
        Idle(false);
        // The longer axis sets the number of fixed steps, and both axes share it so that they
        // arrive together. The added 1 keeps the divisor above zero when there is no distance. If
        // secend were 4, distances of 30 and 10 would give 8 and 3, so 8 steps of 3.75 and 1.25,
        // with the piece placed on the fourth.
        int xLength = (int)(MathF.Abs(x - ViewRest.X) / secend) + 1, yLength = (int)(MathF.Abs(y - ViewRest.Y) / secend) + 1;
        int length = Math.Max(xLength, yLength);
        float dx = MathF.Abs(x - ViewRest.X) / length, dy = MathF.Abs(y - ViewRest.Y) / length;
        length = (int)(length * 0.5f);
        // Whole units are compared, so the glide may end a fraction short of its target.
        while ((int)y != (int)ViewRest.Y || (int)x != (int)ViewRest.X)
        {
            x = Toward(x, ViewRest.X, dx);
            y = Toward(y, ViewRest.Y, dy);
            if (length > 0 && --length == 0) PlacePiece();
            cameraMove.LocalPosition = new Vector3(x, y, 0);
            yield return _fixedStep;
        }
        yield return _fixedStep;
        // The step was already taken off the count, so zero means this was the last one: the piece
        // rests half a second before the landing is handled.
        if (currPointNum == 0) yield return _halfSecond;
        CameraMoveInvoke();
    }

    /// <summary>
    /// Clamped at the target, so a step never overshoots and the glide cannot swing back and forth
    /// around it.
    /// </summary>
    private static float Toward(float value, float target, float step) =>
        value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);

    /// <summary>Asks the server what the landing cell does.</summary>
    public void SendPointMove()
    {
        // Keeps the board locked while the reply is awaited. GetPointMove unlocks it on an error,
        // at the board's end or when no steps follow; otherwise it stays locked through the next
        // walk.
        isEnd = true;
        isEventHave = false;
        Send(HttpTcpPort.Adventure_Walk, new WalkChineseAdvInfo(adventureId, "event"), GetPointMove);
    }

    public void GetPointMove(string smg, int code)
    {
        Log.Info("adventure_walk event: " + smg);
        if (code != 0)
        {
            isEnd = false;
            HttpLoop.ErrorSmgPrompt(code, mParent, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? new JsonObject();
        int cell = ReplyText.Int(data["grid_info"]?["id"]);
        ChineseTreasure.TreasureBar = ReplyText.Int(data["treasure_charge"]);
        int steps = ReplyText.Int(data["move_num"]);
        if (cell == EndCell || steps <= EndMove)
        {
            isEnd = false;
            BoardEnded = true;
            ShowMessage(Language.Instance.Get(EndText), nameof(GridEndPrompt), EndSeconds);
            return;
        }
        nNumber = steps;
        isNumber = 0;
        treeId = Present(data["event_tree_id"]);
        danceId = Present(data["party_id"]);
        mShopId = Present(data["store"]);
        PrepareParty(data["chapter_info"] as JsonObject);
        // No steps means the event moves nobody: the run of landings stops here and the board is
        // free again.
        if (nNumber == 0)
        {
            isEnd = false;
            return;
        }
        currPointNum = nNumber;
        nNumber = 0;
        // Together these two flags mark the coming walk as an event's, which CameraMoveInvoke
        // reads once the steps are used up.
        isNumber = 1;
        isEventHave = true;
        ShowGridMoveText();
    }

    /// <summary>The cell's move text, then the walk after 3.5 s or at a tap.</summary>
    public void ShowGridMoveText() => ShowMessage(CurrentCell?.GridMoveText ?? "", methodName, MoveTextSeconds);

    public void GridMovePrompt()
    {
        ChineseUIFrameLayout.Message.Find(SceneObject).Active = false;
        CameraMoveInvoke();
    }

    private string? _messageCall;

    // The message pop-up runs its call after a while, or at once when tapped, and only once.
    private void ShowMessage(string text, string call, float seconds)
    {
        ChineseUIFrameLayout.MessageText.Get(SceneObject).Content = text;
        ChineseUIFrameLayout.Message.Find(SceneObject).Active = true;
        _messageCall = call;
        Invoke(call, seconds);
    }

    private void MessageTapped()
    {
        ChineseUIFrameLayout.Message.Find(SceneObject).Active = false;
        if (_messageCall is not { } call) return;
        // Forgotten and cancelled before the call is made, otherwise the timer would run it again
        // and take a second step.
        _messageCall = null;
        CancelInvoke(call);
        // Any name other than GridMovePrompt ends in GridEndPrompt, so a new kind of message needs
        // its own branch here.
        if (call == nameof(GridMovePrompt)) GridMovePrompt();
        else GridEndPrompt();
    }

    /// <summary>An adventure party on the landing cell: its settings from the reply, offered through the invitation.</summary>
    private void PrepareParty(JsonObject? info)
    {
        // A null id or one with another prefix leaves the invitation untouched, but danceId stays
        // set, so the landing chain still offers that party.
        if (danceId?.StartsWith(PartyPrefix, StringComparison.Ordinal) != true) return;
        var invitation = GameStartLogic.Instance.Invitation;
        invitation.DanceUserListClear();
        if (DanceMgr.Instance.DanceTypeGet(danceId) is not Dance party) return;
        info ??= new JsonObject();
        var guests = new List<DanceNPC>();
        // An unknown guest ends the list without giving up the party: of three ids with the second
        // unknown, only the first is invited, and the settings below are still filled in.
        try
        {
            if (info["npc_list"] is JsonArray npcs)
                foreach (var npc in npcs)
                {
                    var record = NpcModleMgr.Instance.GetNpcModle(ReplyText.Value(npc))
                        ?? throw new InvalidDataException("no NPC " + ReplyText.Value(npc));
                    guests.Add(new DanceNPC(record) { NPCId = record.npc_id, NPCIdSort = 0 });
                }
        }
        catch (InvalidDataException e)
        {
            Log.Warning("adventure party " + danceId + ": " + e.Message);
        }
        party.Time = ReplyText.Int(info["party_time"]);
        party.Level = ReplyText.Int(info["level"]);
        party.NPC = guests;
        // A missing background becomes empty text, which JumpClothParty passes on as null when it
        // finds it on the party.
        party.BG = ReplyText.Text(info["party_background"]) ?? "";
        party.Diff = ReplyText.Int(info["party_difficulty"]);
        party.Nature = ReplyText.Text(info["party_attribute"]) ?? "";
        party.Title = ReplyText.Text(info["party_theme"]) ?? "";
        party.Famliy = ReplyText.Text(info["party_faction"]) ?? "";
        party.PowerCost = ReplyText.Int(info["party_power_cost"]);
        party.CurrCreatTime = ReplyText.Text(info["current_time"]) ?? "";
        invitation.PIaddDance(danceId, PartyInvitation.End);
    }
}
