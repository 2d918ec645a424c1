/*
 * Passes the command line on and exits with the result.
 */
using Kerbjumper.Desktop;

return LaunchOptions.Parse(args, DesktopGame.Play);
