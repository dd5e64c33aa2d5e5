/*
 * Reads commands line by line and carries each out on the Driver before reading the next. Execute
 * matches the words of a line to a driver call, and Run adds the line's number and text to any
 * expected failure. The first failure ends the script.
 */
using System.Globalization;

namespace Plumeline.Playtest;

/// <summary>Runs a playtest script: one command a line. Empty lines and lines that begin with # are skipped.</summary>
public static class Script
{
    public static void Run(Driver driver, TextReader script, TextWriter output)
    {
        // Skipped lines are counted too, so the number in an error matches the script. ReadLine
        // gives null at the end, which stops the loop.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                {
                    Execute(driver, line, output);
                }
            }
            catch (Exception exception) when (exception is PlaytestException or FormatException or OverflowException || AtomicFile.IsFileFailure(exception))
            {
                throw new PlaytestException($"Line {number}, \"{line}\": {exception.Message}");
            }
        }
    }

    private static void Execute(Driver driver, string line, TextWriter output)
    {
        // Words are split at spaces, so a name cannot contain one. Commands type and shot cut
        // their argument from the line itself, which keeps inner spaces: "type a  b" types both. A
        // wrong number of words falls through to the last case.
        Action command = line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["tap", var name] => () => driver.Tap(name),
            ["drag", var name, var dx, var dy] => () => driver.Drag(name, new Vector2(Number(dx), Number(dy))),
            ["type", _, ..] => () => driver.Type(line["type ".Length..]),
            ["focus", ("on" or "off") and var state] => () => driver.Focus(state == "on"),
            ["wait", var seconds] => () => driver.Wait(Number(seconds)),
            ["until", var name] => () => driver.Until(name),
            ["days", var count] => () => driver.Days(int.Parse(count, CultureInfo.InvariantCulture)),
            ["shot", _, ..] => () => driver.Shot(line["shot ".Length..]),
            ["tree"] => () => output.Write(driver.Tree()),
            _ => throw new PlaytestException("There is no such command."),
        };
        command();
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same on every machine.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
