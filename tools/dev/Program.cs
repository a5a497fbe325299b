/*
 * Hands the command line to the command it names and returns that command's result as the exit
 * code.
 */
using System.CommandLine;
using Quorvane.Dev;

var commands = new RootCommand("Tools for the developers of Night Rounds. ./dev media makes the sounds and clips.")
{
    new CheckCommand(),
    new WalkthroughCommand(),
    new LookCommand(),
    new BenchCommand(),
    new ServerCommand(),
    new SoakCommand(),
    new DeadEndsCommand(),
};
return commands.Parse(args).Invoke();
