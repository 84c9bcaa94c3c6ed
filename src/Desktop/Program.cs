/*
 * Fixes the culture as invariant before any argument is read, then makes the command line's result
 * the exit code.
 */
using System.Globalization;
using TripleBout.Desktop.Startup;
using TripleBout.Windowless.Startup;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
UnfailingWriter.Install();
return CommandLine.Run(args, DesktopGame.Play, Console.Out, Console.Error);
