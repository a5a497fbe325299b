/*
 * Settles the heap before anything else runs, then invokes the parsed command or refuses a faulty
 * line, naming an unknown option first.
 */
using NightRounds;

NativeHeap.Settle();
ParentConsole.Attach();
var command = PlayOptions.NewCommand();
command.SetAction(parsed => Launch.Run(new PlayOptions(parsed)));

var line = command.Parse(args);
return line switch
{
    { Errors: [] } => line.Invoke(),
    { UnmatchedTokens: [var unknown, ..] } => Launch.Refuse($"There is no option {unknown}: --help lists them all."),
    _ => Launch.Refuse(PlayOptions.Explain(line.Errors[0])),
};
