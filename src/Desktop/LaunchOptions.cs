/*
 * Carries the data folder, seed and window size to Launcher.Play.
 */
namespace Orvo.Desktop;

public sealed record LaunchOptions(string DataDirectory, int Seed, WindowSize Size);
