using Raylib_cs;

namespace Gala.Engine.Desktop.Drawing;

/// <summary>
/// A recorded frame: every triangle of the frame is kept, with the scissor and shape of its run, and sent at the
/// end only when it differs from the frame sent before. A still screen then costs the card nothing: under a
/// software renderer, painting the same window again at every frame was most of what an idle screen cost.
/// </summary>
public sealed partial class MeshBatch
{
    // The frame sent last, kept to compare the next one with; its arrays change places with the current ones.
    private float[] _sentPositions = [];
    private float[] _sentTexcoords = [];
    private byte[] _sentColors = [];
    private List<Run> _sentRuns = [];
    private int _sentCount = -1;
    private (int Triangles, int DrawCalls, double FilledPixels) _sentFigures;

    /// <summary>Clears the target to a colour: at once, or in its place in a recorded frame.</summary>
    public void Clear(Color colour)
    {
        if (!Recording)
        {
            Flush();
            Rlgl.DrawRenderBatchActive();
            Raylib.ClearBackground(StageRenderer.ToRaylib(colour));
            return;
        }
        _runs.Add(new Run(0, _count, null, null, colour));
        // The next run starts anew after the clear, whatever its texture.
        _lastTexture = uint.MaxValue;
    }

    /// <summary>True between a recorded frame's start and its end.</summary>
    public bool Recording { get; private set; }

    /// <summary>Whether the last frame went to the card: false when it was the same as the one before.</summary>
    public bool Sent { get; private set; } = true;

    /// <summary>Forgets the frame sent last, so the next recorded frame is sent whatever it holds.</summary>
    public void ForgetSent() => _sentCount = -1;

    /// <summary>
    /// Ends a recorded frame: sends it unless it is the frame sent last and nothing else asks for it; true when
    /// it was sent. <paramref name="resend"/> sends it even so (the card's textures changed, the screen needs
    /// painting again).
    /// </summary>
    public bool EndFrame(bool resend)
    {
        if (!Recording) return true;
        Recording = false;
        bool same = !resend && SameAsSent();
        Sent = !same;
        if (!same) Send();
        SwapWithSent();
        _sentCount = _count;
        _sentFigures = (Triangles, DrawCalls, FilledPixels);
        _runs.Clear();
        _count = 0;
        // The arrays now being filled are the ones sent before this frame; they must hold at least a direct flush.
        EnsureRoom(Capacity);
        return !same;
    }

    /// <summary>Whether a recorded frame is kept to stand for the next one.</summary>
    public bool HasKeptFrame => _sentCount >= 0;

    /// <summary>
    /// Ends a recorded frame that is known, without its triangles being made, to be the frame sent last: that frame
    /// stands for it, figures and all, and goes to the card again only when <paramref name="resend"/> asks; true
    /// when it was sent.
    /// </summary>
    public bool RepeatFrame(bool resend)
    {
        if (!Recording || !HasKeptFrame) throw new InvalidOperationException("There is no recorded frame to repeat.");
        Recording = false;
        (Triangles, DrawCalls, FilledPixels) = _sentFigures;
        Sent = resend;
        if (!resend) return false;
        SwapWithSent();
        int drawn = _count;
        _count = _sentCount;
        Send();
        _count = drawn;
        SwapWithSent();
        return true;
    }

    private void SwapWithSent()
    {
        (_positions, _sentPositions) = (_sentPositions, _positions);
        (_texcoords, _sentTexcoords) = (_sentTexcoords, _texcoords);
        (_colors, _sentColors) = (_sentColors, _colors);
        (_runs, _sentRuns) = (_sentRuns, _runs);
    }

    private bool SameAsSent()
    {
        if (_count != _sentCount || !_runs.SequenceEqual(_sentRuns)) return false;
        return _positions.AsSpan(0, 3 * _count).SequenceEqual(_sentPositions.AsSpan(0, 3 * _count))
            && _texcoords.AsSpan(0, 2 * _count).SequenceEqual(_sentTexcoords.AsSpan(0, 2 * _count))
            && _colors.AsSpan(0, 4 * _count).SequenceEqual(_sentColors.AsSpan(0, 4 * _count));
    }

    /// <summary>
    /// Sends the recorded runs in order: the vertices go up a buffer's capacity at a time, and each run is drawn
    /// under its own scissor and shape.
    /// </summary>
    private void Send()
    {
        if (_count == 0) return;
        Rlgl.DrawRenderBatchActive();
        int windowStart = 0, windowEnd = 0;
        RectF? scissor = null;
        Shape? shape = null;
        Rlgl.DisableScissorTest();
        bool open = false, shaped = false;
        for (int r = 0; r < _runs.Count; r++)
        {
            var run = _runs[r];
            int start = run.Start, end = r + 1 < _runs.Count ? _runs[r + 1].Start : _count;
            if (run.Clear is { } colour)
            {
                if (open) EndRuns(shaped);
                open = false;
                if (scissor is not null) ApplyScissor(scissor = null);
                Raylib.ClearBackground(StageRenderer.ToRaylib(colour));
                continue;
            }
            if (end == start) continue;
            if (!open || run.Scissor != scissor || run.Shape != shape)
            {
                if (open) EndRuns(shaped);
                if (run.Scissor != scissor) ApplyScissor(scissor = run.Scissor);
                _shape = shape = run.Shape;
                shaped = BeginRuns();
                open = true;
            }
            while (start < end)
            {
                if (start < windowStart || start >= windowEnd)
                {
                    windowStart = start;
                    windowEnd = Math.Min(_count, start + Capacity);
                    Upload(windowStart, windowEnd - windowStart);
                }
                int upTo = Math.Min(end, windowEnd);
                DrawRun(run.Texture, start - windowStart, upTo - start);
                start = upTo;
            }
        }
        if (open) EndRuns(shaped);
        if (scissor is not null) Rlgl.DisableScissorTest();
        _shape = null;
    }

    private static void ApplyScissor(RectF? clip)
    {
        if (clip is not { } c) { Rlgl.DisableScissorTest(); return; }
        Rlgl.EnableScissorTest();
        int x0 = (int)MathF.Floor(c.X), y0 = (int)MathF.Floor(c.Y);
        int x1 = (int)MathF.Ceiling(c.X + c.Width), y1 = (int)MathF.Ceiling(c.Y + c.Height);
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Room for this many more vertices: a direct frame sends what it has when full, a recorded one grows.</summary>
    private void Reserve(int vertices)
    {
        if (_count + vertices > _positions.Length / 3) EnsureRoom(Math.Max(_count + vertices, 2 * (_positions.Length / 3)));
    }

    private int Room() => (Recording ? _positions.Length / 3 : Capacity) - _count;

    private void EnsureRoom(int vertices)
    {
        if (_positions.Length / 3 >= vertices) return;
        Array.Resize(ref _positions, vertices * 3);
        Array.Resize(ref _texcoords, vertices * 2);
        Array.Resize(ref _colors, vertices * 4);
    }
}
