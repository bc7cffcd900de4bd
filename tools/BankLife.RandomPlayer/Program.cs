/*
 * Turns the command line into RandomPlayerOptions, runs RandomPlayer and prints its summary. The
 * exit code is 0 when the days pass without a fault, and 1 when a RandomPlayerException reports
 * one on standard error.
 */
using System.CommandLine;
using BankLife.Tools;

// Plays the game headless from a seed for a number of game days, checking the game's rules after every step.
var days = new Option<long>("--days") { Description = "game days to play", DefaultValueFactory = _ => 1000 };
var seed = new Option<int>("--seed") { Description = "decides every choice of the player and every draw of the game", DefaultValueFactory = _ => 1 };
// At 0 no game is made rich, and the invariants then also reject any balance change booked as 其他.
var rich = new Option<double>("--rich")
{
    Description = "share of games made rich (balances near the 64-bit limits), 0…1",
    DefaultValueFactory = _ => 0.25,
};
var roundTrip = new Option<int>("--save-every")
{
    Description = "game days between two save, load and compare round trips",
    DefaultValueFactory = _ => 10,
};

var command = new RootCommand("BankLife random player: presses, picks, slides and types at random, and checks the game after every step")
{
    days, seed, rich, roundTrip,
};
command.SetAction(result =>
{
    var options = new RandomPlayerOptions
    {
        Days = result.GetValue(days),
        Seed = result.GetValue(seed),
        RichStartChance = result.GetValue(rich),
        RoundTripEveryDays = result.GetValue(roundTrip),
    };
    try
    {
        Console.Write(RandomPlayer.Run(options).Summary());
        return 0;
    }
    catch (RandomPlayerException failure)
    {
        Console.Error.WriteLine(failure.Message);
        // The message already names the inner exception; printing it whole adds the stack trace.
        if (failure.InnerException is { } inner)
        {
            Console.Error.WriteLine(inner);
        }

        return 1;
    }
});
return command.Parse(args).Invoke();
