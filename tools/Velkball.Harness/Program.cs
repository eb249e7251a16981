using System.CommandLine;
using Velkball.Harness;

var harness = new RootCommand("Runs the real game without a person, in a temporary user folder.");
foreach (var verb in Subclasses.Of<Verb>())
    harness.Add(verb.ToCommand());
return harness.Parse(args).Invoke();
