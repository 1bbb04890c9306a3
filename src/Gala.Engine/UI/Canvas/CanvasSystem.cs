namespace Gala.Engine;

/// <summary>
/// Keeps screen-space root canvases laid over the screen: before input (so a tap meets the current
/// geometry) and before layout, which reads canvas sizes.
/// </summary>
public sealed class CanvasSystem : IStageService
{
    public void Install(Stage stage)
    {
        stage.Hook(FramePhase.Input, PlaceAll);
        stage.Hook(FramePhase.Update, PlaceAll);
    }

    public static void PlaceAll()
    {
        foreach (var root in Stage.Current.RootObjects.ToArray())
            foreach (var c in root.GetComponentsInChildren<Canvas>())
                if (c.IsRootCanvas) c.Place();
    }
}
