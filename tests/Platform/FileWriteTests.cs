/*
 * Checks the order and the merging of queued file writes by holding up the writer while more
 * writes pile up behind it. A write is dropped only if the next one in the queue is for the same
 * file.
 */
namespace Pelk.Orlimo.Tests.Platform;

/// <summary>The files reach the disk in the order in which the game changed them, so that a crash cuts the story short.</summary>
public sealed class FileWriteTests
{
    [Fact]
    public void AWriteWaitingBehindAnotherFilesIsMadeBeforeItAndOnlyAWriteRightBehindItselfIsDropped()
    {
        using var game = TestGame.Empty();
        var files = game.Engine.Files;
        List<string> made = [];
        using var writerIsBusy = new ManualResetEventSlim();
        files.Write(Path.Combine(game.DataFolder, "first"), () =>
        {
            writerIsBusy.Wait();
            return Made("first");
        });

        // The first word names the file. "room 2" is followed directly by "room 3" and is dropped,
        // while "room 1" stays because "inventory 1" lies between.
        foreach (string text in (string[])["room 1", "inventory 1", "room 2", "room 3", "inventory 2"])
            files.Write(Path.Combine(game.DataFolder, text.Split(' ')[0]), () => Made(text));
        writerIsBusy.Set();
        Assert.True(files.Flush(TimeSpan.FromSeconds(10)));

        Assert.Equal(["first", "room 1", "inventory 1", "room 3", "inventory 2"], made);
        Assert.Equal("room 3", File.ReadAllText(Path.Combine(game.DataFolder, "room")));

        string Made(string text)
        {
            // The callbacks run on the writer's thread, not the test's.
            lock (made)
                made.Add(text);
            return text;
        }
    }
}
