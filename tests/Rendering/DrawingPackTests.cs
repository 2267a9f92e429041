/*
 * Checks that a drawing read from a pack looks the same as one parsed from its SVG file, and that
 * the file is parsed whenever the pack cannot serve it. The first test compares the game's own art
 * folder with the pack beside it. The others write small one-colour drawings to a temporary
 * folder, pack them, then change the files or the pack. Packed asks the pack alone, while Colour
 * rasterises from the path and so shows what the game would draw.
 */
using Pelk.Orlimo.Content;
using Pelk.Rendering;
using SkiaSharp;

namespace Pelk.Orlimo.Tests.Rendering;

public sealed class DrawingPackTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orlimo-art-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void EveryPackedDrawingDrawsTheSamePixelsAsItsParsedFile()
    {
        string art = Path.Combine(GameLauncher.Assets.Folder, "art");
        using var pack = DrawingPack.TryOpen(Path.Combine(art, DrawingPack.FileName));
        var files = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);

        Assert.NotNull(pack);
        Assert.NotEmpty(files);
        // Equal counts catch a pack that still holds a drawing whose file is gone, which the loop
        // over the files would miss.
        Assert.Equal(files.Length, pack.Count);
        Assert.All(files, file =>
        {
            using var packed = pack.Read(file, File.ReadAllBytes(file));
            using var parsed = SvgParser.Parse(file);
            Assert.NotNull(packed);
            // The second size is neither square nor a multiple of the first, so differences in
            // scaling show as well.
            foreach (var (width, height) in new[] { (64, 64), (203, 131) })
            {
                byte[] pixels = Pixels(parsed, width, height);
                // Two blank pictures would pass the comparison below, so each drawing must first
                // leave a mark.
                Assert.True(pixels.Any(value => value != 0), $"{file} {width} draws nothing");
                Assert.True(pixels.SequenceEqual(Pixels(packed, width, height)), $"{file} {width}");
            }
        });
    }

    [Fact]
    public void ADrawingThatThePackLacksOrHoldsFromOtherBytesIsParsed()
    {
        Drawing("edited.svg", "#ff0000");
        Drawing("kept.svg", "#ff0000");
        string packFile = Path.Combine(_folder.FullName, DrawingPack.FileName);
        Assert.Empty(DrawingPackWriter.Write(_folder.FullName, packFile));

        // Written after packing: one file now has other bytes than the pack was made from, and the
        // other is not in it.
        Drawing("edited.svg", "#00ff00");
        Drawing("sub/added.svg", "#0000ff");

        using (var pack = DrawingPack.TryOpen(packFile))
        {
            Assert.NotNull(pack);
            Assert.Equal(
                [true, false, false],
                new[] { "kept.svg", "edited.svg", "sub/added.svg" }.Select(name => Packed(pack, name)));
        }

        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Blue],
            new[] { "kept.svg", "edited.svg", "sub/added.svg" }.Select(Colour));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedPackIsPassedOverAndTheDrawingsAreParsed(bool cutShort)
    {
        Drawing("a.svg", "#ff0000");
        string packFile = Path.Combine(_folder.FullName, DrawingPack.FileName);
        DrawingPackWriter.Write(_folder.FullName, packFile);
        byte[] whole = File.ReadAllBytes(packFile);
        if (cutShort)
            whole = whole[..(whole.Length / 2)];
        else
            whole.AsSpan(whole.Length - 16).Fill(0xee); // the end of the only drawing's steps

        File.WriteAllBytes(packFile, whole);

        // Either outcome will do: the pack fails to open, or it opens and gives no picture for the
        // drawing.
        using (var pack = DrawingPack.TryOpen(packFile))
            Assert.False(pack is not null && Packed(pack, "a.svg"));
        Assert.Equal(SKColors.Red, Colour("a.svg"));
    }

    private static byte[] Pixels(SKPicture picture, int width, int height)
    {
        using var image = SvgDrawings.Rasterise(picture, width, height);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>
    /// The pack is given the file's present bytes, so a drawing edited since packing gives null.
    /// </summary>
    private bool Packed(DrawingPack pack, string name)
    {
        string path = Path.Combine(_folder.FullName, name);
        using var picture = pack.Read(path, File.ReadAllBytes(path));
        return picture is not null;
    }

    private SKColor Colour(string name)
    {
        // The rectangle fills the view box, so a pixel in the middle of a 4 by 4 image has the
        // plain fill colour.
        using var image = SvgDrawings.Rasterise(Path.Combine(_folder.FullName, name), 4, 4);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(2, 2);
    }

    private void Drawing(string name, string fill)
    {
        string path = Path.Combine(_folder.FullName, name);
        // A name may hold a subfolder, such as sub/added.svg. An existing file is overwritten,
        // which is how a test edits a drawing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="{fill}"/></svg>
            """);
    }
}
