/*
 * Runs the game through Launcher.Play if the command line allows it, and returns the exit code.
 */
using Desktop;

return Options.Parse(args, Launcher.Play);
