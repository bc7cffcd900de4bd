/*
 * Maps the command line to SaveFuzzerOptions, runs SaveFuzzer once and prints its report. Options
 * left out fall back to the defaults declared here, while the two folders stay null. The exit code
 * tells a calling script whether any rule was broken.
 */
using System.CommandLine;
using BankLife.Tools;

// Feeds damaged saves to the game's continue button and checks that each is refused with nothing changed or loaded whole.
var files = new Option<int>("--files") { Description = "files damaged at random, after every truncation and the null-filled arrays", DefaultValueFactory = _ => 20_000 };
var seed = new Option<int>("--seed") { Description = "decides the saved games and every damage", DefaultValueFactory = _ => 1 };
var stride = new Option<int>("--truncation-stride") { Description = "try every n-th truncation of each save (1: all)", DefaultValueFactory = _ => 1 };
// Several lengths may follow one --null-filled; when given, they take the place of the default
// list.
var nullFilled = new Option<int[]>("--null-filled")
{
    Description = "declared lengths of the null-filled stock arrays, given one after another (--null-filled 7 255 256)",
    DefaultValueFactory = _ => [.. SaveMutations.NullFilledLengths],
    AllowMultipleArgumentsPerToken = true,
};
var findings = new Option<string?>("--findings") { Description = "folder to write each file that broke a rule to, with its description" };
var dataDir = new Option<string?>("--data-dir") { Description = "the game's data folder for the run (a temporary one by default)" };

var command = new RootCommand("BankLife save fuzzer: damaged saves must be refused with nothing changed, or loaded whole and played")
{
    files, seed, stride, nullFilled, findings, dataDir,
};
command.SetAction(result =>
{
    // A stride below 1 is raised to 1, so 0 or -5 tries every truncation. A null list of lengths
    // becomes an empty one.
    var report = SaveFuzzer.Run(new SaveFuzzerOptions
    {
        RandomFiles = result.GetValue(files),
        Seed = result.GetValue(seed),
        TruncationStride = Math.Max(1, result.GetValue(stride)),
        NullFilledLengths = result.GetValue(nullFilled) ?? [],
        FindingsDirectory = result.GetValue(findings),
        DataDirectory = result.GetValue(dataDir),
    });
    Console.Write(report.Summary());
    // The summary is printed either way; a single finding is enough for exit code 1.
    return report.Findings.Count == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
