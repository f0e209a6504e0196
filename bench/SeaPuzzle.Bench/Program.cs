using SeaPuzzle.Bench;

// Engine cost on its own (a synthetic scene of scripted objects) and the build cost of the real scenes,
// per kind of scene. Arguments: [engine|scenes] [--rounds N]; with neither word both run.
int rounds = 5;
int at = Array.IndexOf(args, "--rounds");
if (at >= 0 && (at + 1 >= args.Length || !int.TryParse(args[at + 1], out rounds) || rounds < 1))
{
    Console.Error.WriteLine("usage: SeaPuzzle.Bench [engine|scenes] [--rounds N]");
    return 2;
}
bool engine = args.Contains("engine"), scenes = args.Contains("scenes");
if (!engine && !scenes)
    engine = scenes = true;

bool ok = true;
if (engine)
    EngineBench.Run();
if (scenes)
    ok = SceneBuildBench.Run(rounds);
return ok ? 0 : 1;
