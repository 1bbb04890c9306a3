using Gala.Client.Ball.Scene;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>
/// A director that only counts what the senders ask of it: how often the dialogue was released and the end
/// types of time checks. It chooses no mode of its own, so a sender test sends nothing it did not ask for.
/// </summary>
public sealed class ObservedDirector : DanceManage
{
    public int Releases { get; private set; }
    public List<int> TimeWorkOuts { get; } = [];

    public override void DanceSelectMode() { }

    public override void ResetNextNum()
    {
        Releases++;
        base.ResetNextNum();
    }

    public override void DanceTimeWorkOut(int typeTime)
    {
        TimeWorkOuts.Add(typeTime);
        base.DanceTimeWorkOut(typeTime);
    }
}
