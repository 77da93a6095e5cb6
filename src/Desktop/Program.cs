/*
 * Exits with what the command line built around Launcher.Play returns.
 */
using Orvo.Desktop;

return CommandLine.For(Launcher.Play).Parse(args).Invoke();
