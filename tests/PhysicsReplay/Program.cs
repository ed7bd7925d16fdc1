using BrikHill.Engine.Tests.Physics.Replay;

// Prints the fingerprint of the replay scene after the given number of frames (default 150).
var frames = ReplayScene.DefaultFrames;
if (args.Length > 1 || (args.Length == 1 && (!int.TryParse(args[0], out frames) || frames < 0)))
{
    Console.Error.WriteLine("usage: BrikHill.PhysicsReplay [frames], frames a whole number of 0 or more");
    return 2;
}
Console.WriteLine(ReplayScene.Run(frames));
return 0;
