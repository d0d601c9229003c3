/*
 * Starts a headless or windowed run from the parsed options, returning its exit code.
 */
using AuraClash.Desktop;

return CommandLine.Run(args, options => options.Headless ? HeadlessRunner.Run(options) : WindowRunner.Run(options));
