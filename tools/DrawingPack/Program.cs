// Parses the game's drawings once, at build time, so that the game itself need not load the SVG libraries.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: DrawingPack ART_FOLDER PACK_FILE");
    return 2;
}

var leftOut = Pelk.Rendering.DrawingPackWriter.Write(args[0], args[1]);

// A drawing left out still shows, but the game must load the parser for it: say so, and fail the build.
foreach (string drawing in leftOut)
    Console.Error.WriteLine($"not packed: {drawing}");
return leftOut.Count == 0 ? 0 : 1;
