using System.CommandLine;
using Pelk.Orlimo.Playtest.Verbs;

var playtest = new RootCommand("Plays Orlimo without a window.")
{
    ShotsVerb.Create(),
};
return playtest.Parse(args).Invoke();
