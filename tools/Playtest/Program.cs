/*
 * Gathers the verbs as subcommands of one root command, runs the one that the arguments name, and
 * returns its exit code.
 */
using System.CommandLine;
using Pelk.Orlimo.Playtest.Verbs;

var playtest = new RootCommand("Plays Orlimo without a window.")
{
    SolveVerb.Create(),
    LevelsVerb.Create(),
    SheetVerb.Create(),
    ShotsVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
};
return playtest.Parse(args).Invoke();
