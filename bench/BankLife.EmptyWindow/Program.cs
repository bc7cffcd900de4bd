using System.Globalization;

// The baseline of the game's start-up and idle measurements: an empty MonoGame window of the game's size that loads
// the game's font and draws one line of it every frame, as any MonoGame program does.
//   --exit-after-first-frame   print the milliseconds from the start of the program to the first frame, and end
//   --seconds N                run N seconds, then end
var exitAfterFirst = args.Contains("--exit-after-first-frame");
var seconds = args.SkipWhile(a => a != "--seconds").Skip(1).Select(a => double.Parse(a, CultureInfo.InvariantCulture)).FirstOrDefault();
using var window = new BankLife.EmptyWindow.EmptyWindow(exitAfterFirst, seconds);
window.Run();
