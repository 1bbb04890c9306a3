using Gala.Client.Ball;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Sound;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The navigator between scenes: remembers the next scene and goes there through the loading scene. It also
/// owns the client's one invitation holder and a registry of parties by id.
/// </summary>
public class GameStartLogic
{
    static GameStartLogic() => ProcessState.Register(() => start = null);

    public static GameStartLogic? start;

    public OverdoLoad GSload;
    public string? currScenceName;
    public Dictionary<string, Dance> Party;
    public string currParty;
    public PartyInvitation dance;

    private GameStartLogic()
    {
        currParty = "";
        Party = new Dictionary<string, Dance>(StringComparer.Ordinal);
        GSload = new OverdoLoad();
        dance = new PartyInvitation();
        SoundMusic.Creat();
    }

    public static GameStartLogic Instance => StartParty();

    public static GameStartLogic StartParty() => start ??= new GameStartLogic();

    public PartyInvitation Invitation => dance;

    public string CurrParty { get => currParty; set => currParty = value; }

    public string? CurrScence => currScenceName;

    /// <summary>Remembers the scene to go to; loads nothing.</summary>
    public void LoadScence(string next)
    {
        GSload.ODLlastScenceName = GSload.ODLnextScenceName;
        GSload.ODLnextScenceName = next;
    }

    /// <summary>Replaces the current scene by the loading scene, which goes on to the remembered one.</summary>
    public void loadOverDo() => Scenes.Load(ScenceName.SNoverdo);

    public string? loadNextScence() => GSload.ODLnextScenceName;

    /// <summary>Records the scene the player came from; the loading scene calls it as the new scene activates.</summary>
    public void currScence() => currScenceName = GSload.ODLlastScenceName;

    /// <summary>Goes straight to <paramref name="next"/>, without the loading scene and its clean-up.</summary>
    public void loadCurrendScene(string next)
    {
        LoadScence(next);
        Scenes.Load(GSload.ODLnextScenceName!);
    }

    public Dance? GetParty(string str_Id) => Party.GetValueOrDefault(str_Id);

    public void AddParty(string str_Id)
    {
        var found = ModleJson<Dance>.InitParty().GetItemObject(str_Id);
        if (found is null) return;
        if (!Party.TryAdd(str_Id, found)) Log.Info("该元素已存在...");
    }

    public void RemoveParty(string str_Id) => Party.Remove(str_Id);
}
