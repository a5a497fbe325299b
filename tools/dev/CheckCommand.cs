/*
 * Prints the faults that ContentChecker finds and a closing line, and returns 1 if there are any
 * and 0 otherwise, so that a script can stop on it.
 */
using System.CommandLine;
using Quorvane.Playtest;

namespace Quorvane.Dev;

internal sealed class CheckCommand : Command
{
    public CheckCommand() : base("check", "Checks all content and names each fault by file and line.") =>
        SetAction(_ =>
        {
            var faults = ContentChecker.FindFaults();
            foreach (var fault in faults)
                Console.WriteLine(fault);
            Console.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults: {faults.Count}");
            return faults.Count == 0 ? 0 : 1;
        });
}
