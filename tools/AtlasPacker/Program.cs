using Raylib_cs;
using Vantorelle.Tools.AtlasPacker;

// AtlasPacker draw-base <folder>               draws the project's basic UI sprites as PNGs
// AtlasPacker pack <folder> <atlas.png> <atlas.json>   packs a folder of PNGs into an atlas
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
if (args.Length >= 2 && args[0] == "draw-base")
{
    BaseSprites.Draw(args[1]);
    return 0;
}
if (args.Length >= 4 && args[0] == "pack")
{
    Packer.Pack(args[1], args[2], args[3]);
    return 0;
}
Console.Error.WriteLine("usage: AtlasPacker draw-base <folder> | pack <folder> <atlas.png> <atlas.json>");
return 2;
