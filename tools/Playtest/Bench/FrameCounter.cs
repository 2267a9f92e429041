namespace Pelk.Orlimo.Playtest.Bench;

/// <summary>
/// Counts the frames that a window has drawn, and tells the count to whoever measures the window: each line on standard input
/// is answered on standard error, at once, from another thread, so the answer does not wait for a slow frame.
/// </summary>
internal sealed class FrameCounter
{
    public const string Answer = "Frames drawn:";

    private long _frames;

    public FrameCounter()
    {
        var listener = new Thread(Listen) { IsBackground = true, Name = "Frame count" };
        listener.Start();
    }

    public void Count() => Interlocked.Increment(ref _frames);

    private void Listen()
    {
        while (Console.In.ReadLine() is not null)
            Console.Error.WriteLine($"{Answer} {Interlocked.Read(ref _frames)}");
    }
}
