using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>The calls of a frame drawn once into an image, kept for as long as the same calls are made.</summary>
internal sealed class SettledLayer : IDisposable
{
    private readonly List<int> _calls = [];
    private SKSurface? _surface;

    /// <summary>The calls it holds, by their place in the recording, in order.</summary>
    public IReadOnlyList<int> Calls => _calls;
    private SKImage? _image;
    private SKRectI _bounds;

    public void Forget()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface) = (null, null);
        _calls.Clear();
    }

    public void Dispose() => Forget();

    /// <summary>Draws the calls anew unless the image already holds them at the same place.</summary>
    /// <returns>False when no surface could be made.</returns>
    public bool Hold(LayeredFrame frames, PaintRecording frame, List<int> calls, SKRectI bounds, SKColor background)
    {
        if (_image is not null && bounds == _bounds && calls.SequenceEqual(_calls))
            return true;

        _image?.Dispose();
        _image = null;
        if (_surface is null || bounds.Size != _bounds.Size)
        {
            _surface?.Dispose();
            _surface = frames.MakeSurface(bounds.Width, bounds.Height);
            if (_surface is null)
                return false;
        }

        _bounds = bounds;
        var canvas = _surface.Canvas;
        canvas.Clear(background);
        frames.Replay(frame, canvas, calls, new Vector2(bounds.Left, bounds.Top));
        canvas.Flush();
        _image = _surface.Snapshot();
        _calls.Clear();
        _calls.AddRange(calls);
        frames.CountRedraw();
        return true;
    }

    public void DrawOn(SKCanvas canvas, SKPaint paint)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(_image!, _bounds.Left, _bounds.Top, SKSamplingOptions.Default, paint);
    }
}

/// <summary>
/// Draws a window's frames keeping what has stood still a while in images of its own, so that each frame covers fewer pixels
/// call by call. What stands still and overlaps nothing that moves before it goes into one opaque image under everything,
/// drawn earlier than its turn where that changes no pixel, and copied as it is. Calls that stand still over something
/// that moves go, in groups of calls that overlap one another, into images of their own, laid over at their turn.
/// </summary>
/// <remarks>
/// A software driver spends about as much on each pixel that a call covers, whatever covers it, and a copy or an image laid
/// over costs one pixel's worth for each of its own; so an image is kept only where its calls cover its area one and a half
/// times. An image laid over is blended once rather than call by call, and on the antialiased edges of what it holds a colour
/// can come out a few steps of 255 away from theirs.
/// </remarks>
internal sealed class LayeredFrame(SkiaPainter painter, Func<int, int, SKSurface?> makeSurface, SKColor bars) : IDisposable
{
    // Half a second at the game's rate: what stands still this long is likely to stand a while longer.
    private const int FramesToSettle = 30;
    private const float WorthKeeping = 1.5f;
    private const float SmallestOverlay = 32 * 32;

    // The step that lays an overlay over, among the calls.
    private const int OverlayStep = -1;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKPaint Over = new();

    private readonly SettledLayer _under = new();
    private readonly SettledLayer[] _overlays = [new(), new(), new(), new()];
    private readonly List<Rect> _moving = [];
    private readonly List<int> _settled = [];
    private readonly List<int> _rest = [];
    private readonly List<int> _steps = [];
    private readonly List<Overlay> _groups = [];
    private readonly List<int> _groupOf = [];
    private readonly List<int> _runCalls = [];
    private readonly Stack<int> _openClips = new();
    private int _framesUnderKept;

    /// <summary>Whether the last frame was drawn over the image of what stands still.</summary>
    public bool UsedUnder { get; private set; }

    /// <summary>How many overlays the last frame laid over.</summary>
    public int Overlays { get; private set; }

    /// <summary>How many times an image has been drawn anew.</summary>
    public int Redraws { get; private set; }

    public SKSurface? MakeSurface(int width, int height) => makeSurface(width, height);

    public void CountRedraw() => Redraws++;

    /// <summary>Draws the frame that <paramref name="frame"/> holds, whose calls know how long they have stood still.</summary>
    public void Draw(PaintRecording frame, SKCanvas canvas, int width, int height)
    {
        var surface = new SKRectI(0, 0, width, height);
        int redraws = Redraws;
        Split(frame);
        UsedUnder = _settled.Count > 0 && Covered(frame, _settled) > WorthKeeping * width * height
            && _under.Hold(this, frame, _settled, surface, bars);
        if (UsedUnder)
        {
            _under.DrawOn(canvas, Copy);
        }
        else
        {
            _under.Forget();
            _rest.Clear();
            for (int i = 0; i < frame.Count; i++)
                _rest.Add(i);
            canvas.Clear(bars);
        }

        _framesUnderKept = Redraws > redraws || !UsedUnder ? 0 : _framesUnderKept + 1;
        PlanOverlays(frame, surface);
        Replay(frame, canvas, _steps, Vector2.Zero);
    }

    /// <summary>Lets the images go, as the GPU context that holds them must before it ends.</summary>
    public void Forget()
    {
        _under.Forget();
        foreach (var overlay in _overlays)
            overlay.Forget();
    }

    public void Dispose() => Forget();

    /// <summary>Makes the calls again on the canvas, each inside the clips that held it when it was recorded.</summary>
    /// <param name="frame">The recording.</param>
    /// <param name="canvas">Where to draw.</param>
    /// <param name="steps">Calls by their place in the recording, and <see cref="OverlayStep"/> for each overlay in turn.</param>
    /// <param name="corner">The pixel of the window that is the canvas's top left corner.</param>
    public void Replay(PaintRecording frame, SKCanvas canvas, List<int> steps, Vector2 corner)
    {
        painter.Begin(canvas, frame.Letterbox, corner);
        try
        {
            _openClips.Clear();
            int overlay = 0;
            foreach (int i in steps)
            {
                if (i == OverlayStep)
                {
                    CloseClips(-1);
                    _overlays[overlay++].DrawOn(canvas, Over);
                    continue;
                }

                ref var op = ref frame[i];
                if (op.Kind == PaintKind.EndClip)
                    continue;

                CloseClips(op.Clip);
                OpenClips(frame, op.Clip);
                frame.Replay(op, painter);
                if (op.Kind is PaintKind.Clip or PaintKind.WedgeClip)
                    _openClips.Push(i);
            }
        }
        finally
        {
            painter.End();
        }

        // Opens, outermost first, the clips between the innermost open one and the given one.
        void OpenClips(PaintRecording frame, int innermost)
        {
            int outer = _openClips.Count > 0 ? _openClips.Peek() : -1;
            int depth = 0;
            for (int clip = innermost; clip != outer && clip >= 0; clip = frame[clip].Clip)
                depth++;
            if (depth == 0)
                return;

            Span<int> chain = depth <= 64 ? stackalloc int[depth] : new int[depth];
            int at = depth;
            for (int clip = innermost; clip != outer && clip >= 0; clip = frame[clip].Clip)
                chain[--at] = clip;
            foreach (int clip in chain)
            {
                frame.Replay(frame[clip], painter);
                _openClips.Push(clip);
            }
        }

        void CloseClips(int innermost)
        {
            while (_openClips.Count > 0 && !Holds(frame, _openClips.Peek(), innermost))
            {
                _openClips.Pop();
                painter.PopClip();
            }
        }
    }

    private static bool IsSettled(PaintRecording frame, in PaintOp op)
    {
        for (int clip = op.Clip; clip >= 0; clip = frame[clip].Clip)
        {
            if (frame[clip].SteadyFrames < FramesToSettle)
                return false;
        }

        return op.SteadyFrames >= FramesToSettle;
    }

    // Whether the open clip is the innermost one or holds it.
    private static bool Holds(PaintRecording frame, int open, int innermost)
    {
        for (int clip = innermost; clip >= 0; clip = frame[clip].Clip)
        {
            if (clip == open)
                return true;
        }

        return false;
    }

    private static bool IsClip(in PaintOp op) => op.Kind is PaintKind.Clip or PaintKind.WedgeClip or PaintKind.EndClip;

    private static SKRectI Pixels(Rect bounds, SKRectI surface)
    {
        var rounded = SKRectI.Ceiling(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y), outwards: true);
        return SKRectI.Intersect(rounded, surface);
    }

    private static float Covered(PaintRecording frame, List<int> calls)
    {
        var view = frame.Letterbox.Area;
        float covered = 0;
        foreach (int i in calls)
        {
            var seen = frame[i].Bounds.Intersection(view);
            covered += seen.Width * seen.Height;
        }

        return covered;
    }

    // In order: a call that has stood still, and overlaps nothing before it that keeps its turn, goes under everything; the
    // rest keep their turns.
    private void Split(PaintRecording frame)
    {
        _moving.Clear();
        _settled.Clear();
        _rest.Clear();

        // What settles joins what the image holds only now and then, or things that come to rest one after another would
        // have it drawn anew every few frames; until then it is drawn at its turn.
        var kept = _under.Calls;
        bool mayJoin = kept.Count == 0 || _framesUnderKept >= FramesToSettle;
        int held = 0;
        for (int i = 0; i < frame.Count; i++)
        {
            ref var op = ref frame[i];
            if (IsClip(op))
            {
                _rest.Add(i);
                continue;
            }

            if (IsSettled(frame, op) && !OverlapsMoving(op.Bounds))
            {
                for (; held < kept.Count && kept[held] < i; held++)
                {
                }

                if (mayJoin || (held < kept.Count && kept[held] == i))
                {
                    _settled.Add(i);
                    continue;
                }
            }

            // What keeps its turn is drawn after all that goes under, so nothing drawn later may be moved before it.
            _moving.Add(op.Bounds);
            _rest.Add(i);
        }
    }

    private bool OverlapsMoving(Rect bounds)
    {
        foreach (var moving in _moving)
        {
            if (moving.Overlaps(bounds))
                return true;
        }

        return false;
    }

    // Runs of calls that stand still, between calls that keep their turn; in each run, the groups of calls that overlap one
    // another, each laid over as one image at the run's turn where that is worth it. Calls of different groups touch no
    // pixel in common, so their order among themselves changes nothing.
    private void PlanOverlays(PaintRecording frame, SKRectI surface)
    {
        _groups.Clear();
        int start = -1;
        for (int at = 0; at <= _rest.Count; at++)
        {
            bool isStill = at < _rest.Count && (IsClip(frame[_rest[at]]) || IsSettled(frame, frame[_rest[at]]))
                && !IsMostOfTheView(frame, frame[_rest[at]]);
            if (isStill && start < 0)
                start = at;
            if (!isStill && start >= 0)
            {
                Group(frame, start, at, surface);
                start = -1;
            }
        }

        // The groups that save the most, in their order.
        _groups.Sort((a, b) => b.Saving.CompareTo(a.Saving));
        if (_groups.Count > _overlays.Length)
            _groups.RemoveRange(_overlays.Length, _groups.Count - _overlays.Length);
        _groups.Sort((a, b) => a.Root.CompareTo(b.Root));

        _steps.Clear();
        int overlays = 0;
        int next = 0;
        for (int at = 0; at < _rest.Count; at++)
        {
            // A run's groups are laid over at its first call.
            for (; next < _groups.Count && _groups[next].RunStart == at; next++)
            {
                var group = _groups[next];
                _runCalls.Clear();
                for (int j = group.RunStart; j < group.RunEnd; j++)
                {
                    if (_groupOf[j] == group.Root)
                        _runCalls.Add(_rest[j]);
                }

                if (_overlays[overlays].Hold(this, frame, _runCalls, group.Pixels, SKColors.Transparent))
                {
                    _steps.Add(OverlayStep);
                    overlays++;
                }
                else
                {
                    _groups[next] = group with { Root = -1 };
                }
            }

            if (!IsLaidOver(at))
                _steps.Add(_rest[at]);
        }

        for (int unused = overlays; unused < _overlays.Length; unused++)
            _overlays[unused].Forget();
        Overlays = overlays;
    }

    // A call that covers most of the screen costs about as much drawn as laid over, and would make the image as large.
    private static bool IsMostOfTheView(PaintRecording frame, in PaintOp op)
    {
        var view = frame.Letterbox.Area;
        var seen = op.Bounds.Intersection(view);
        return !IsClip(op) && seen.Width * seen.Height > view.Width * view.Height / 2;
    }

    private bool IsLaidOver(int at)
    {
        foreach (var group in _groups)
        {
            if (group.Root >= 0 && at >= group.RunStart && at < group.RunEnd && group.Root == _groupOf[at])
                return true;
        }

        return false;
    }

    // Joins the calls of a run that overlap into groups, each named by its first call's place.
    private void Group(PaintRecording frame, int start, int end, SKRectI surface)
    {
        while (_groupOf.Count < end)
            _groupOf.Add(-1);
        for (int j = start; j < end; j++)
        {
            _groupOf[j] = IsClip(frame[_rest[j]]) ? -1 : j;
            for (int k = start; k < j && _groupOf[j] >= 0; k++)
            {
                if (_groupOf[k] >= 0 && frame[_rest[k]].Bounds.Overlaps(frame[_rest[j]].Bounds))
                    Join(Find(k), Find(j));
            }
        }

        var view = frame.Letterbox.Area;
        for (int j = start; j < end; j++)
        {
            if (_groupOf[j] < 0 || Find(j) != j)
                continue;

            var (reach, covered) = (default(Rect), 0f);
            for (int k = j; k < end; k++)
            {
                if (_groupOf[k] < 0 || Find(k) != j)
                    continue;

                var seen = frame[_rest[k]].Bounds.Intersection(view);
                reach = covered > 0 ? reach.Union(seen) : seen;
                covered += seen.Width * seen.Height;
            }

            var pixels = Pixels(reach, surface);
            float area = pixels.Width * pixels.Height;
            if (area >= SmallestOverlay && covered > WorthKeeping * area)
                _groups.Add(new Overlay(j, start, end, pixels, covered - area));
        }

        // Every call of a group names its first call.
        for (int j = start; j < end; j++)
        {
            if (_groupOf[j] >= 0)
                _groupOf[j] = Find(j);
        }
    }

    private int Find(int at)
    {
        while (_groupOf[at] != at)
            at = _groupOf[at] = _groupOf[_groupOf[at]];
        return at;
    }

    // The earlier call names the group, so that it is the group's first.
    private void Join(int a, int b) => _groupOf[Math.Max(a, b)] = Math.Min(a, b);

    private readonly record struct Overlay(int Root, int RunStart, int RunEnd, SKRectI Pixels, float Saving);
}
