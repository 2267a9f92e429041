/*
 * Draws stills of a sub-level being solved, maps of which drags win in a solver's grid, and a
 * sheet that lays rows of such pictures out in one PNG. Story and Regions hand over bitmaps that
 * the caller owns until SaveSheet disposes them. Regions reads the solver's Grid, so the search
 * has to run first.
 */
using Pelk.Orlimo.Content;
using SkiaSharp;

namespace Pelk.Orlimo.Playtest.Levels;

/// <summary>Pictures for whoever designs levels.</summary>
internal static class Pictures
{
    private const float StillScale = 0.5f;

    /// <summary>The sub-level at its start, and at three moments after its last stored throw.</summary>
    public static SKBitmap[] Story(ProvingGround ground)
    {
        var throws = ground.File.Throws;
        // Comparisons with NaN are false, so no still is taken until the last throw has set this.
        double thrownAt = double.NaN;
        Queue<float> moments = new([0.3f, 0.7f, 1.3f]);
        List<SKBitmap> stills = [ground.Start().Draw(StillScale)];
        ground.Game.PlaySubLevel(throws, seconds =>
        {
            double now = ground.Game.Engine.Time.Elapsed;
            // Without stored throws, the first killer's time stands in for the last throw's.
            if (double.IsNaN(thrownAt) && seconds >= (throws.LastOrDefault()?.Time ?? ground.File.Killers[0].Time))
                thrownAt = now;
            if (moments.TryPeek(out float due) && now - thrownAt >= due)
            {
                moments.Dequeue();
                stills.Add(Still());
            }
        });

        // The moments that the sub-level did not live to see show how it ended.
        return [.. stills, .. moments.Select(_ => Still())];

        SKBitmap Still() => ground.Game.Draw(StillScale);
    }

    /// <summary>One fan of drags per release time: green wins, purple wins with the key, grey loses.</summary>
    public static SKBitmap[] Regions(Solver solver) => [.. solver.Times.Select(time =>
    {
        const float Size = Screen.Width * StillScale, Reach = Size / 2 - 10;
        var bitmap = new SKBitmap((int)Size, (int)Size);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        using var face = SKTypeface.FromFile(Directory.GetFiles(Path.Combine(GameLauncher.Assets.Folder, "fonts"), "*.ttf")[0]);
        using var font = new SKFont(face, 18);
        canvas.Clear(SKColors.White);
        canvas.DrawText($"{time} s", 6, 20, SKTextAlign.Left, font, paint);
        // Comparing floats exactly works here because the grid's keys were built from these same
        // times.
        foreach (var (tried, outcome) in solver.Grid.Where(entry => entry.Key.Time == time))
        {
            // Full power lands at Reach from the centre, and the 10 pixels left over keep the dots
            // of radius 5 inside. The bitmap's y axis points down, hence the minus for Y below.
            var drag = Angle.ToDirection(tried.Angle) * tried.Power * Reach;
            // The key is asked about first, since an outcome with the key is also a win.
            paint.Color = outcome.HasKey ? SKColors.MediumPurple : outcome.IsWon ? SKColors.LimeGreen : SKColors.LightGray;
            canvas.DrawCircle(Size / 2 + drag.X, Size / 2 - drag.Y, 5, paint);
        }

        return bitmap;
    })];

    /// <summary>Writes the pictures in rows, and disposes them.</summary>
    public static void SaveSheet(string path, IEnumerable<SKBitmap[]> pictures)
    {
        const int Gap = 4;
        // The rows are walked several times, and a lazy sequence would draw its pictures anew each
        // time.
        var rows = pictures.ToList();
        // The widest row sets the width. The first picture sets its row's height, so no row may be
        // empty, and a taller picture later in the row would run into the next one.
        using var sheet = new SKBitmap(
            rows.Max(row => row.Sum(picture => picture.Width + Gap)), rows.Sum(row => row[0].Height + Gap));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        int y = 0;
        foreach (var row in rows)
        {
            int x = 0, height = row[0].Height;
            foreach (var picture in row)
            {
                canvas.DrawBitmap(picture, x, y, SKSamplingOptions.Default);
                x += picture.Width + Gap;
                picture.Dispose();
            }

            y += height + Gap;
        }

        // The full path gives a bare file name a folder too; without it the folder would be an
        // empty string, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
