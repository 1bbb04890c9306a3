namespace Gala.Engine.Tests.Tweens;

/// <summary>A fresh process state, private data folders and a headless stage for each test.</summary>
public abstract class HeadlessStageTest : IDisposable
{
    protected readonly string Root = Directory.CreateTempSubdirectory("gala-motion").FullName;
    protected readonly Stage Stage;

    protected HeadlessStageTest()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        Folders.Shipped = Path.Combine(Root, "shipped");
        Folders.Persistent = Path.Combine(Root, "persistent");
        Stage = Stage.StartHeadless();
    }

    public virtual void Dispose()
    {
        ProcessState.ResetAll();
        Directory.Delete(Root, recursive: true);
    }
}
