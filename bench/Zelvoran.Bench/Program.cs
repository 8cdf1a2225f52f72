/*
 * Turns the command line into one run of the bench and hands that run's result back as the exit
 * code. The --software flag is taken out first, so the patterns see only the command and its
 * arguments, whose count and order must match a case exactly. The guards check ages and numbers
 * before anything starts. Whatever fits no case prints the usage to the error stream and exits
 * with 2.
 */
using System.Globalization;

namespace Zelvoran.Bench;

/// <summary>Measures the game and reads its saves. Prints one "name value" a line.</summary>
static class Program
{
    const string Usage = """
        usage: Zelvoran.Bench [race [AGE] | minimised | player [MINUTES [SEED [PRESTIGES]]] | saved DIR | save AGE DIR]
          race [AGE]     times frames of a new, middle or late game (late) in a window, with constant taps
          splash [AGE]   only the splash of such a game, until it has faded
          minimised      how much of a core a late game uses while its window is minimised
          player [MINUTES [SEED [PRESTIGES]]]
                         a scripted player who clicks five times a second, buys, and prestiges up to PRESTIGES times (5);
                         prints the level over time, each run and prestige, and where a run stands still
          saved DIR      prints what the data folder DIR has saved
          save AGE DIR   writes the saves of a new, middle or late game, played without a window, into DIR
          (no command)   race, then player
          --software     after any command: the window draws on the CPU instead of with OpenGL
        """;

    const double DefaultMinutes = 120;

    static int Main(string[] args)
    {
        // Set for this thread and for threads started later, so that plain interpolated output
        // keeps the decimal point on every machine.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        WindowRun.SoftwareDrawing = args.Contains("--software");
        switch (args.Where(arg => arg != "--software").ToArray())
        {
            case ["saved", string folder]:
                return SavedCommand.Run(folder);
            // An age that is not in the list fails the guard and falls through to the usage,
            // before any folder is created.
            case ["save", string age, string folder] when Harness.SavedGames.Ages.Contains(age):
                return SavedCommand.Write(age, folder);
            case ["race"]:
                return WindowRun.Run(Harness.SavedGames.Late);
            case ["race", string age] when Harness.SavedGames.Ages.Contains(age):
                return WindowRun.Run(age);
            case ["splash"]:
                return WindowRun.Run(Harness.SavedGames.Late, splashOnly: true);
            case ["splash", string age] when Harness.SavedGames.Ages.Contains(age):
                return WindowRun.Run(age, splashOnly: true);
            case ["minimised"]:
                return MinimisedRun.Run();
            case ["player"]:
                return PlayerRun.Run(DefaultMinutes, 1);
            // The test above zero also turns away "NaN", which parses but compares false; "0" and
            // "-5" end at the usage too.
            case ["player", string minutes] when double.TryParse(minutes, CultureInfo.InvariantCulture, out double length) && length > 0:
                return PlayerRun.Run(length, 1);
            case ["player", string minutes, string seed] when double.TryParse(minutes, CultureInfo.InvariantCulture, out double length) && length > 0
                && int.TryParse(seed, CultureInfo.InvariantCulture, out int number):
                return PlayerRun.Run(length, number);
            // Zero prestiges is allowed and plays a single run to the end; 2 allows a prestige
            // after run 1 and after run 2, so up to three runs.
            case ["player", string minutes, string seed, string prestiges] when double.TryParse(minutes, CultureInfo.InvariantCulture, out double length)
                && length > 0 && int.TryParse(seed, CultureInfo.InvariantCulture, out int number)
                && int.TryParse(prestiges, CultureInfo.InvariantCulture, out int most) && most >= 0:
                return PlayerRun.Run(length, number, most);
            case []:
                // The single | evaluates both sides from left to right, so the player run follows
                // even when the race returns an error; the exit code is 0 only if both are 0.
                return WindowRun.Run(Harness.SavedGames.Late) | PlayerRun.Run(DefaultMinutes, 1);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
