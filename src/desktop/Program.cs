/*
 * Hands the arguments to the launcher and returns its result as the exit code.
 */
using Facetra;
using Facetra.Desktop;

return Launcher.Run(args, options => Boot.Start(new LaunchOptions(options.WipeData, options.Cheats)));
