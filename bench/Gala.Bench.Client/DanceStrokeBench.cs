using System.Numerics;
using Gala.Client;
using Gala.Client.Battle.Dance;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Bench.Client;

/// <summary>
/// One frame of the dance game's canvas while a stroke is traced over ten fixed bands: the open band stretched to
/// the pointer, the bands' geometry rebuilt and the points hit-tested under the pointer, in microseconds, against
/// the 22 222 µs a frame has at 45 frames/s.
/// </summary>
internal static class DanceStrokeBench
{
    private const int Bands = 10;

    public static void Run()
    {
        ProcessState.ResetAll();
        Log.ToConsole = false;
        var stage = Stage.StartHeadless();
        Folders.Shipped = Path.Combine(AppContext.BaseDirectory, "Shipped");
        Folders.Persistent = Directory.CreateTempSubdirectory("gala-bench-dance-").FullName;
        try
        {
            ClientSession.UseKeys(BuildSettings.Load(Path.Combine(Folders.Shipped, "build.json")));
            var canvas = new SceneObject("Debut_GameCanvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<GraphicRaycaster>();
            canvas.Transform.SizeDelta = new Vector2(1080, 1920);
            var lines = new SceneObject("Lines");
            lines.SetParent(canvas);
            var rawLine = lines.AddComponent<RawLine>();
            var controller = lines.AddComponent<DanceLineController>();
            var holder = new SceneObject("Points");
            holder.SetParent(canvas);
            var points = holder.AddComponent<PointController>();
            stage.Step();

            var pos = new PointPos().Pos;
            for (int i = 0; i < Bands; i++) rawLine.SetPosition(Flat(pos[i]), Flat(pos[(i + 1) % pos.Length]));
            controller.CreatLine(pos[0]);
            var mesh = new UiMesh();
            var screen = TestInput.ScreenPointOf(points.DancePoints[4].SceneObject);
            // The pointer rests on point 5, so the hit test finds it each frame.
            bool onPoint = EventSystem.RaycastAll(screen).Any(r => r.Graphic.SceneObject.Tag == DancePoint.Tag);
            int frame = 0;
            double us = BenchTiming.Measure(() =>
            {
                var finger = pos[0] + new Vector3(frame++ % 200, 0, 0);
                controller.TouchLine(finger);
                rawLine.BuildMesh(mesh);
                return EventSystem.RaycastAll(screen).Count + mesh.Vertices.Count;
            }) * 1000;
            Console.WriteLine($"dance stroke frame with {Bands} bands and the open one: {us:F1} µs (a frame at 45 frames/s has 22222 µs); pointer on a point: {onPoint}");
        }
        finally
        {
            ProcessState.ResetAll();
            ClientSession.End();
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
