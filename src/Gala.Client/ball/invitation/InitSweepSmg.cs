using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>A sweep kind's sending: keeps the confirm button, disables it and sends "chapter_sweep".</summary>
public interface InitSweepSmg
{
    void SmgInit(string chapterid, string dressnum, string currtime, Button btnSweep);
}
