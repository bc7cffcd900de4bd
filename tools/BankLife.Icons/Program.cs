/*
 * Draws the emblem at each listed size and stores it in the icon formats of three systems. Png
 * keeps finished pictures in made, so a size that several formats share, such as 128, is drawn and
 * compressed once.
 */
using BankLife.Desktop.Look;
using BankLife.Icons;

// BankLife.Icons OUTPUT: writes OUTPUT/hicolor/NxN/apps/banklife.png, OUTPUT/BankLife.ico and OUTPUT/BankLife.icns,
// all drawn from the game's own emblem.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: BankLife.Icons OUTPUT-FOLDER");
    return 1;
}

var output = args[0];
var made = new Dictionary<int, byte[]>();
byte[] Png(int size)
{
    if (!made.TryGetValue(size, out var png))
    {
        png = PngFile.Encode(Artwork.Emblem(size, premultiplied: false), size);
        made[size] = png;
    }

    return png;
}

foreach (var size in IconFiles.DesktopSizes)
{
    var folder = Path.Combine(output, "hicolor", size + "x" + size, "apps");
    Directory.CreateDirectory(folder);
    File.WriteAllBytes(Path.Combine(folder, "banklife.png"), Png(size));
}

// The loop above has already created the output folder as a parent of the theme folders.
File.WriteAllBytes(Path.Combine(output, "BankLife.ico"), IconFiles.Ico(Png, IconFiles.WindowsSizes));
File.WriteAllBytes(Path.Combine(output, "BankLife.icns"), IconFiles.Icns(Png, IconFiles.MacSizes));
Console.WriteLine("icons written to " + output);
return 0;
