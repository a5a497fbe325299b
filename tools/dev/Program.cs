using System.CommandLine;

var commands = new RootCommand("Tools for the developers of Night Rounds. ./dev media makes the sounds and clips.")
{
};
return commands.Parse(args).Invoke();
