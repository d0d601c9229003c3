using AuraClash.Content;
using AuraClash.Icons;

// Usage: AuraClash.Icons OUTPUT_FOLDER
// Writes aura-clash.png (256 a side, the Linux menu's), aura-clash.ico (Windows) and aura-clash.icns (macOS),
// all baked from the game's emblem drawing, the same the window's icon shows.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: AuraClash.Icons OUTPUT_FOLDER");
    return 2;
}
var folder = args[0];
Directory.CreateDirectory(folder);
var emblem = GameIcon.Emblem();
var pictures = new[] { 16, 32, 48, 64, 128, 256, 512 }.Select(size => (Size: size, Png: EmblemPicture.Png(emblem, size))).ToList();
File.WriteAllBytes(Path.Combine(folder, "aura-clash.png"), pictures.First(p => p.Size == 256).Png);
File.WriteAllBytes(Path.Combine(folder, "aura-clash.ico"), IconFiles.Ico(pictures.Where(p => p.Size <= 256).ToList()));
File.WriteAllBytes(Path.Combine(folder, "aura-clash.icns"), IconFiles.Icns(pictures.Where(p => p.Size != 48).ToList()));
return 0;
